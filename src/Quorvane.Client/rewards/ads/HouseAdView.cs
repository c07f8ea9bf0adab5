using System.Collections;
using System.Globalization;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

/// <summary>A house ad, full screen: a game tip, a countdown, and a close button that ends it early.</summary>
public sealed partial class HouseAdView : Component, IUpdatable
{
    private Action<AdEnding>? ending;
    private bool holdsBackKey;
    private Routine? clock;
    private Label network = null!, tip = null!, countdown = null!, note = null!;
    private Node ring = null!;

    /// <summary>Whether an ad is on screen.</summary>
    public bool IsShowing => ending is not null;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        Node.AddChild(Build());
        Node.SetActive(false);
    }

    /// <summary>Shows a tip for the ad's length; <paramref name="ended"/> hears how it ended.</summary>
    public void Play(string networkName, string text, bool rewarded, Action<AdEnding> ended)
    {
        ending = ended;
        network.Text = networkName;
        tip.Text = text;
        note.Text = rewarded ? AdTexts.RewardNote : AdTexts.BreakNote;
        Node.SetActive(true);
        // The back key closes the ad, as its close button does, rather than reaching the view under it.
        if (BackButtonFunction.instance is { } key)
        {
            key.Hold(this);
            holdsBackKey = true;
        }
        SoundManager.instance?.PlayNormalPopUpSfx();
        clock = StartRoutine(Run());
    }

    void IUpdatable.Update()
    {
        if (IsShowing && Stage.Input.WasPressed(Engine.Input.Key.Escape)) OnClickClose();
    }

    private IEnumerator Run()
    {
        for (var left = AdTable.AdSeconds; left > 0; left -= Stage.Time.RealDelta)
        {
            countdown.Text = Math.Ceiling(left).ToString(CultureInfo.InvariantCulture);
            ring.Rotation -= 180 * Stage.Time.RealDelta;
            yield return null;
        }
        Finish(AdEnding.Watched);
    }

    private void OnClickClose()
    {
        SoundManager.instance?.PlayBackButtonWhooshSfx();
        Finish(AdEnding.Closed);
    }

    private void Finish(AdEnding how)
    {
        if (ending is not { } ended) return;
        ending = null;
        StopRoutine(clock);
        Node.SetActive(false);
        if (holdsBackKey) BackButtonFunction.instance?.Let(this);
        holdsBackKey = false;
        ended(how);
    }
}

/// <summary>The words of the house ads.</summary>
internal static class AdTexts
{
    public const string Sponsored = "A word from";
    public const string RewardNote = "Watch to the end for your reward";
    public const string BreakNote = "The game goes on in a moment";
    public const string TipHeader = "Did you know?";
}
