using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>One tab of the bottom bar: it rises when selected and sinks back when another is.</summary>
public sealed class BottomBarMenuButton : Component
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
}
