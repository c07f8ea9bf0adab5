using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

/// <summary>The base of every full-screen view.</summary>
public abstract class Screen : BaseUI
{
    /// <summary>The view's look: built once, when the view is made.</summary>
    protected abstract Node Build();

    /// <inheritdoc />
    protected internal override IEnumerable<Node> BuildChildren()
    {
        // A view is mostly still: its quiet parts are drawn from baked images and its moving ones live.
        yield return Build().With(new Cache());
    }

    /// <summary>The back step of the back key and back buttons: the back cue, then one step back.</summary>
    public new virtual void Back()
    {
        SoundManager.instance?.PlayBackButtonWhooshSfx();
        ViewController.instance.ShowPreviousUI();
    }
}

/// <summary>A part of a screen with a view's life; nothing derives from it yet.</summary>
public abstract class Module : BaseUI
{
    /// <summary>The screen the module belongs to.</summary>
    public Screen? parentScreen;
}

/// <summary>A navigation bar view; transitions treat it like a screen.</summary>
public abstract class NavBar : BaseUI
{
}
