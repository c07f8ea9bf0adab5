using Quorvane.Client.UI;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

/// <summary>The base of every dialog: a dimming overlay (first child) under the content (second child).</summary>
public abstract class Popup : BaseUI
{
    /// <summary>The dimming background.</summary>
    public Node overlay = null!;

    /// <summary>The view's look: built once, when the view is made.</summary>
    protected abstract Node Build();

    /// <summary>The dimming background; a view may replace it.</summary>
    protected virtual Node BuildOverlay() => Kit.Overlay();

    /// <inheritdoc />
    protected internal override IEnumerable<Node> BuildChildren()
    {
        yield return BuildOverlay();
        // A view is mostly still: its quiet parts are drawn from baked images and its moving ones live.
        yield return Build().With(new Cache());
    }

    /// <inheritdoc />
    protected override void OnCreate()
    {
        overlay = Node.Children[0];
        TakeParts(1);
    }

    /// <summary>The back step of the back key and close buttons: the back cue, then one step back.</summary>
    public new virtual void Back()
    {
        SoundManager.instance?.PlayBackButtonWhooshSfx();
        ViewController.instance.ShowPreviousUI();
    }

    /// <summary>Shows <paramref name="description"/> in upper case in the toast's text element.</summary>
    public void Fill(string description)
    {
        var target = content.Children.Count > 0 && content.Children[0].Children.Count > 0 ? content.Children[0].Children[0] : null;
        if (target?.Get<Label>() is { } text) text.Text = description.ToUpperInvariant();
    }
}
