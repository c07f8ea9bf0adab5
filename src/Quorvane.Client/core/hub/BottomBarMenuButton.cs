using System.Numerics;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

/// <summary>One tab of the bottom bar: it rises when selected and sinks back when another is.</summary>
public sealed partial class BottomBarMenuButton : Component
{
    /// <summary>Which tab this is.</summary>
    public enum ButtonType
    {
        Shop = 0,
        Inventory = 1,
        Home = 2,
        Event = 3,
        Settings = 4,
    }

    /// <summary>Which tab this is.</summary>
    public ButtonType buttonType;

    public Node? divLeft;
    public Node? divRight;
    public Node btnNameObject = null!;
    public Vector2 deselectedButtonNamePosition = new(0, -50);
    public Vector2 selectedButtonNamePosition = new(0, 40);
    public Vector2 _deselectedButtonIconPosition = new(0, 0);
    public Vector2 _selectedButtonIconPosition = new(0, 60);
    public Node icon = null!;
    public float buttonAnimationDuration = 1;

    /// <summary>The raised tab's growth: 6 units to each side and 20 upwards.</summary>
    private static readonly Vector2 RaisedMin = new(-6, 0), RaisedMax = new(6, 20);

    private Picture Background => Node.Get<Picture>()!;

    /// <summary>The selected look, then the tab rises.</summary>
    public void ShowSelectedButtonWithText(Sprite? selected)
    {
        Background.Sprite = selected;
        divLeft?.SetActive(false);
        divRight?.SetActive(false);
        StartRoutine(BottomBarButtons());
        StartRoutine(ShowMenuButtonNames());
        StartRoutine(ChangeSelectedButtonIconPosition());
    }

    /// <summary>The plain look, then the tab sinks back.</summary>
    public void DeselectButton(Sprite? deselected)
    {
        Background.Sprite = deselected;
        StartRoutine(ScaleDownBottomBarButtons());
        StartRoutine(HideMenuButtonNames());
        StartRoutine(ChangeDeselectedButtonIconPosition());
    }

    /// <summary>The tab rectangle's upper-right offset: zero once it has sunk back.</summary>
    public Vector2 GetMenuButtonOffSetMax() => Node.Position + Node.SizeDelta * (Vector2.One - Node.Pivot);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        Node.SizeDelta = max - min;
        Node.Position = min + Node.SizeDelta * Node.Pivot;
    }
}
