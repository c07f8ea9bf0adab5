using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Account;

/// <summary>Holds the item component of an avatar template, for whoever fills the template's copies.</summary>
public sealed class AvatarItemHolder : Component
{
    public AvatarSelectItem avatarSelectItem = null!;
}

/// <summary>
/// One selectable built-in avatar. A tap chooses it on the profile editor, wherever the item stands, and frames it.
/// </summary>
public sealed partial class AvatarSelectItem : Component
{
    /// <summary>The frame shown around the chosen avatar.</summary>
    public Node selectedFrame = null!;

    /// <summary>The item's own picture.</summary>
    public Picture disp = null!;

    /// <summary>The built-in avatar index the item stands for.</summary>
    public int index;

    /// <summary>The profile editor, looked up on first use.</summary>
    public EditProfileScreen? editProfileScreen;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        disp = Node.Get<Picture>()!;
        Node.Get<Button>()!.OnClick.Subscribe(onAvatarSelect);
    }

    /// <summary>Shows <paramref name="sprite"/> and remembers its index.</summary>
    public void Set(Sprite? sprite, int index)
    {
        disp.Sprite = sprite;
        this.index = index;
        Node.Get<Button>()!.Label = "avatar:" + index;
    }

    /// <summary>Chooses this avatar on the profile editor and frames this item.</summary>
    public void onAvatarSelect()
    {
        editProfileScreen ??= ViewController.instance.GetScreen<EditProfileScreen>(ScreenName.EditProfileScreen);
        editProfileScreen.DisableAllAvatarFrame();
        editProfileScreen.SetAvatar(index);
        ShowFrame();
    }

    /// <summary>Hides the selection frame.</summary>
    public void DisableSelectionFrame() => selectedFrame.SetActive(false);

    /// <summary>Shows the selection frame with a small pop.</summary>
    public void ShowFrame()
    {
        selectedFrame.SetActive(true);
        if (Node.Stage is null) return;
        Node.PunchScale(new System.Numerics.Vector2(0.08f), 0.25f);
    }
}
