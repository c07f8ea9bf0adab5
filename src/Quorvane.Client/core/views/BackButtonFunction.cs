using System.Collections;
using Quorvane.Engine;
using Quorvane.Engine.Input;

namespace Quorvane.Client.Core;

/// <summary>
/// Reads the back key (Escape) each frame and sends it to the open popup, or else to the current screen.
/// A second press within 0.2 s does nothing.
/// </summary>
public sealed class BackButtonFunction : Component, IUpdatable
{
    static BackButtonFunction() => ClassWide.OnReset(static () => instance = null);

    /// <summary>The first one created.</summary>
    public static BackButtonFunction? instance { get; private set; }

    /// <summary>While set, the back key is ignored: the short pause after each press.</summary>
    public bool blockInput;

    // Whoever needs the back key to wait (a lesson, an ad, a prompt) holds it and lets go for itself alone, so that one
    // letting go never frees the key while another still holds it.
    private readonly HashSet<object> holders = [];

    /// <summary>The back key waits until <paramref name="holder"/> lets go, and every other holder too.</summary>
    public void Hold(object holder) => holders.Add(holder);

    /// <summary><paramref name="holder"/> no longer needs the back key to wait.</summary>
    public void Let(object holder) => holders.Remove(holder);

    /// <summary>Someone holds the back key.</summary>
    public bool IsHeld => holders.Count > 0;

    /// <inheritdoc />
    protected override void OnCreate() => instance ??= this;

    /// <summary>Clears <see cref="blockInput"/>: it unblocks, despite its name.</summary>
    public void BlockInput() => blockInput = false;

    void IUpdatable.Update()
    {
        if (blockInput || holders.Count > 0 || !Stage.Input.WasPressed(Key.Escape)) return;
        var views = ViewController.instance;
        if (views is null) return;
        // A popup flagged open without a current one goes to the top of the popup history, else to the screen.
        var popup = views.isPopupOpen ? views.currentPopup ?? (views.viewHistoryPopup.Count > 0 ? views.viewHistoryPopup.Peek() : null) : null;
        if (popup is not null) popup.Back();
        else views.currentView?.Back();
        blockInput = true;
        StartRoutine(Unblock());
    }

    private IEnumerator Unblock()
    {
        yield return Wait.Seconds(0.2f);
        blockInput = false;
    }
}
