using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Board.Gameplay;

public sealed partial class GameplayScreen
{
    // The board holder: each match's theme is made inside it and takes its picture as the match's ground.
    protected override Node Build() => new Node("board holder").Stretch()
        .With(new Picture { Color = SKColors.Transparent, BlocksInput = false });
}
