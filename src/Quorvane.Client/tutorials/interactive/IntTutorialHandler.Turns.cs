using System.Collections;
using Quorvane.Client.Core;
using SkiaSharp;

namespace Quorvane.Client.Tutorials;

// The turn marks, the scores, the selected power and the cut-in.
public sealed partial class IntTutorialHandler
{
    /// <summary>True: the player's panel is covered; false: its icon border shows.</summary>
    public void playerOverlay(bool setActive)
    {
        playerTurnOverlay.SetActive(setActive);
        playerIconBorder.SetActive(!setActive);
    }

    /// <summary>True: the opponent's icon border shows; false: its panel is covered.</summary>
    public void opponentOverlay(bool setActive)
    {
        opponentTurnOverlay.SetActive(!setActive);
        opponentIconBorder.SetActive(setActive);
    }

    /// <summary>False marks the player's turn, true the opponent's.</summary>
    public void ActivePlayerOverlay(bool setActive)
    {
        playerOverlay(setActive);
        opponentOverlay(setActive);
    }

    /// <summary>One more box for the player.</summary>
    public void IncreasePlayerScore() => Increase(playerScoreUI);

    /// <summary>One more box for the opponent.</summary>
    public void IncreaseOpponentScore() => Increase(opponentScoreUI);

    private static void Increase(Engine.Widgets.Label score)
    {
        SoundManager.instance?.PlayScoreUpdateSfx();
        score.Text = ((int.TryParse(score.Text, out var value) ? value : 0) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Shows or hides the tap hint.</summary>
    public void TapToContinue(bool isActive) => tapToContinueText.SetActive(isActive);

    /// <summary>While a cut-in runs Skip is greyed and dead.</summary>
    public void InProcess(bool state)
    {
        skipButton.Interactable = !state;
        if (skipButton.Node.Find<Engine.Widgets.Label>() is { } label) label.Color = state ? new SKColor(128, 128, 128) : SKColors.White;
    }

    /// <summary>Selects a slot, or with none and <paramref name="isUsed"/> uses up the slot selected so far.</summary>
    public void SelectedPowerUp(TutPowerUp? newSelectedPower, bool isUsed)
    {
        if (newSelectedPower is null && isUsed && selectedPowerUp is { } used)
        {
            used.DisablePowerUp();
            used.IsSelectedAnimation(false);
        }
        selectedPowerUp = newSelectedPower;
        newSelectedPower?.IsSelectedAnimation(true);
    }

    /// <summary>Plays the cut-in and finishes once it has switched itself off; without one it finishes at once.</summary>
    public IEnumerator PowerUpAnimation()
    {
        if (animParent is null) yield break;
        animParent.SetActive(true);
        DisableCharacter();
        InProcess(true);
        while (animParent.ActiveSelf) yield return null;
    }
}
