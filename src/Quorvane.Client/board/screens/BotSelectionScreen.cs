using System.Collections;
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Board;

/// <summary>The computer's strength, chosen before the grid. The strengths are revealed from the middle outwards.</summary>
public sealed partial class BotSelectionScreen : Screen
{
    /// <summary>The area the reveal uncovers; its width sets where the reveal starts.</summary>
    public Node maskObj = null!;

    /// <summary>The clip of the strength buttons, inset by <see cref="padding"/>.</summary>
    public Node rectMask = null!;

    /// <summary>The reveal's inset: left, bottom, right, top.</summary>
    public Vector4 padding;

    /// <summary>Reveal speed in units per second.</summary>
    public float showSpeed = 400;

    /// <summary>Blocks the strength buttons while the reveal runs.</summary>
    public Node deactivateButtons = null!;

    private Routine? reveal;

    public override void Show()
    {
        base.Show();
        padding.X = padding.Z = maskObj.SizeDelta.X / 2;
        ApplyPadding();
        reveal = StartRoutine(Reveal());
    }

    public override void Hide()
    {
        base.Hide();
        StopRoutine(reveal);
        reveal = null;
    }

    /// <summary>Stores the strength of a button (0 Easy, 1 Medium, 2 Hard) and goes on to the grid.</summary>
    public void OnClickBotDifficulty(int difficulty)
    {
        if (difficulty is >= 0 and <= 2) MyGameData.currentBotType = (BotType)difficulty;
        ViewController.instance.ChangeView(ScreenName.GridSelectionScreen);
        SoundManager.instance?.PlayButtonClick();
    }

    public void OnClickBack()
    {
        ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
        SoundManager.instance?.PlayButtonClick();
    }

    public override void Back()
    {
        base.Back();
        OnClickBack();
    }

    private IEnumerator Reveal()
    {
        deactivateButtons.SetActive(true);
        while (padding.X > 0)
        {
            var step = showSpeed * Stage.Time.Delta;
            padding.X -= step;
            padding.Z -= step;
            ApplyPadding();
            yield return null;
        }
        padding = Vector4.Zero;
        ApplyPadding();
        deactivateButtons.SetActive(false);
        reveal = null;
    }

    private void ApplyPadding() => rectMask.Stretch(Math.Max(0, padding.X), padding.W, Math.Max(0, padding.Z), padding.Y);
}
