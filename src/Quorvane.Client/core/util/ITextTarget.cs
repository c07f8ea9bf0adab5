using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>Something that shows a text in a colour: what effects and scheme components write to.</summary>
public interface ITextTarget
{
    /// <summary>The text shown, with its markup.</summary>
    string Text { get; set; }

    /// <summary>The colour of the text.</summary>
    SKColor Color { get; set; }

    /// <summary>The node that shows the text; its stage's clock paces text effects.</summary>
    Node Node { get; }
}
