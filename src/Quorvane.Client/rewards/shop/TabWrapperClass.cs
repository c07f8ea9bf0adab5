using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

/// <summary>One tab of the shop: its button, its icon and the content it shows while selected.</summary>
public sealed class TabWrapperClass
{
    public ShopScreen.TabType MyTabType;
    public Node TabContentParentRef = null!;
    public Node[] ContentParentRef = [];

    /// <summary>Makes the tile of a new row: a coin pack on the Coins tab, a power on the PowerUps tab.</summary>
    public Func<Node> ElementTemplate = static () => new Node("tile");
    public Node TabButtonRef = null!;
    public Picture TabIcon = null!;
    public Picture TabFace = null!;
    public Sprite selectedSprite = null!, disabledSprite = null!;
    public Label TabLabel = null!;

    /// <summary>Raises or lowers the tab and shows or hides its content.</summary>
    public void Select(bool selected)
    {
        TabFace.Sprite = selected ? selectedSprite : disabledSprite;
        TabIcon.Color = selected ? SkiaSharp.SKColors.White : Palette.TextMuted;
        TabLabel.Color = selected ? Palette.Ink : Palette.TextMuted;
        TabButtonRef.MoveTo(new System.Numerics.Vector2(TabButtonRef.Position.X, selected ? 15 : 0), 0.2f);
        TabContentParentRef.SetActive(selected);
    }
}
