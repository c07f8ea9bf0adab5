using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

/// <summary>One tile of the more-games list: the game's icon, its name and its download button.</summary>
public sealed class GameInfoContainer : Component
{
    public Picture gameIcon = null!;
    public Label gameNameText = null!;
    public Button downloadButton = null!;
}
