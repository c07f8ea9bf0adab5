using Quorvane.Client.Core;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Client.Tests.Core;

/// <summary>A text that only remembers what it was told.</summary>
internal sealed class FakeText : Component, ITextTarget
{
    public string Text { get; set; } = "";

    public SKColor Color { get; set; } = SKColors.White;
}
