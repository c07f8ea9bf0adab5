using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Board;

/// <summary>A theme button of a set-up screen: the theme it picks and the marks shown while it is the chosen one.</summary>
public sealed class ThemeButtonUIData
{
    public string ThemeId = "";

    public Button buttonRef = null!;

    public Node[] SelectedImageRef = [];
}
