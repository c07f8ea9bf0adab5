using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>A light layer over a tappable piece of the hub that brightens on hover and dims on press or when dead.</summary>
internal static class HoverGlow
{
    /// <summary>Lays the glow over <paramref name="tappable"/>, which already carries its button.</summary>
    public static Node Over(Node tappable, float radius)
    {
        var glow = new Picture { Color = SKColors.Transparent, CornerRadius = radius, BlocksInput = false };
        tappable.AddChild(new Node("glow").Stretch().With(glow));
        tappable.Get<Button>()!.StateChanged.Subscribe(state => glow.Color = state switch
        {
            ControlState.Hover => SKColors.White.WithAlpha(30),
            ControlState.Pressed => new SKColor(0, 0, 0, 50),
            ControlState.Disabled => new SKColor(20, 14, 60, 110),
            _ => SKColors.Transparent,
        });
        return tappable;
    }
}
