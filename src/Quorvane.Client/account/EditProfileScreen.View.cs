using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Account;

public sealed partial class EditProfileScreen
{
    // Set while the editor itself moves the list's choice, which is no choice of the player's.
    private bool selecting;

    /// <summary>Takes the profile into the editor: name, avatar, country, wallet and link buttons.</summary>
    public void OnUserProfileUpdate(UserProfile profile)
    {
        userName = profile.user_name;
        var builtIn = LoginReply.IndexOf(profile.avatar);
        if (builtIn >= 0) avatarIndex = Math.Max(1, builtIn);
        else if (profile.avatar is null) avatarIndex = LoginReply.IsOffered(profile.avatarIndex) ? profile.avatarIndex : 1;
        else avatarIndex = 0;
        avatarPreview.Sprite = LoginReply.Avatar(avatarIndex);
        Log.Info("my country : " + profile.country);
        SelectCountry(profile.country);
        countryFlag.Sprite = profile.countrySp;
        coinsText.Text = profile.coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        gemsText.Text = profile.gems.ToString(System.Globalization.CultureInfo.InvariantCulture);
        nameField.Text = profile.user_name;
        UpdateUI();
    }

    /// <summary>The link buttons by what is linked.</summary>
    public void UpdateUI() => links.Update(Profile);

    /// <summary>Rebuilds the avatar grid and the country list from the shared pictures.</summary>
    public void UpdateView()
    {
        avatarGrid.Node.DestroyChildrenNow();
        var framed = LoginReply.FramedAvatar(Profile);
        for (var i = 1; i < LoginReply.AvatarCount; i++)
        {
            var node = AvatarSelectItem.Template();
            avatarGrid.Node.AddChild(node);
            var item = node.Get<AvatarItemHolder>()!.avatarSelectItem;
            item.selectedFrame.SetActive(i == framed);
            item.Set(LoginReply.Avatar(i), i);
        }
        var options = new List<DropdownOption>();
        if (Core.SpriteData.Instance is { } sprites)
            foreach (var entry in sprites.countryData.countries) options.Add(new DropdownOption(entry.countryName, entry.countrySp));
        options.Sort(static (a, b) => string.CompareOrdinal(a.Text, b.Text));
        countryDropdown.Options = options;
        SelectCountry(Profile.country);
    }

    // Four columns on a tablet, three on a phone; square cells that leave room for the gaps.
    private void SizeGrid()
    {
        var columns = DeviceTypeChecker.isTablet ? AccountTuning.TabletColumns : AccountTuning.PhoneColumns;
        var side = Math.Clamp(avatarGrid.Node.Size.X / columns - AccountTuning.GridGap * (columns - 1), 0, AccountTuning.MaxCell);
        avatarGrid.Columns = columns;
        avatarGrid.CellSize = new Vector2(side, side);
    }

    private void SelectCountry(string name)
    {
        var options = countryDropdown.Options;
        if (options.Count == 0) return;
        var index = 0;
        for (var i = 0; i < options.Count; i++)
        {
            if (options[i].Text != name) continue;
            index = i;
            break;
        }
        selecting = true;
        countryDropdown.SelectedIndex = index;
        selecting = false;
        country = options[index].Text;
    }
}
