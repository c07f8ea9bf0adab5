/*
 * Turns the mask's progress reports into one fade and one claim per revealed card. OnProgress acts
 * when the revealed state flips: on a reveal it starts Dissolve, which turns the rays, fades the
 * cover and then claims through the popup; on a restored cover it stops the fade and shows the
 * cover whole.
 */
using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Rewards;

/// <summary>Fades the cover away once it is revealed, then has the card claimed.</summary>
public sealed class ScratchCardMaskUIDissolve : Component
{
    public float duration = 0.5f;
    public ScratchCardMaskUI mask = null!;
    public ScratchCover image = null!;
    public Routine? dissolveRoutine;
    public bool wasRevealed;

    protected override void OnEnable()
    {
        mask.RevealProgressChanged += OnProgress;
        image.Alpha = mask.IsRevealed ? 0 : 1;
    }

    protected override void OnDisable()
    {
        mask.RevealProgressChanged -= OnProgress;
        dissolveRoutine = null;
    }

    private void OnProgress(float progress, bool isRevealed)
    {
        // Progress is also raised for cells scratched after the reveal, and this keeps them from
        // starting a second fade.
        if (isRevealed == wasRevealed) return;
        if (isRevealed) dissolveRoutine = StartRoutine(Dissolve());
        else
        {
            image.Alpha = 1;
            StopRoutine(dissolveRoutine);
            dissolveRoutine = null;
        }
        wasRevealed = isRevealed;
    }

    private IEnumerator Dissolve()
    {
        var popup = mask.popup;
        if (popup is not null)
        {
            popup.isCardrevealed = true;
            popup.StartRayAnimation();
        }
        for (var elapsed = 0f; elapsed < 1;)
        {
            // The value is a share of the duration, not seconds: at 0.5, a frame of 0.05 s adds
            // 0.1.
            elapsed = Math.Clamp(elapsed + Stage.Time.Delta / Math.Max(duration, 0.001f), 0, 1);
            image.Alpha = 1 - elapsed;
            yield return null;
        }
        if (popup is not null)
        {
            popup.hasUtilisedScratchCard = true;
            popup.OnRewardClaim();
        }
        dissolveRoutine = null;
        Log.Info("StopScratchSound()");
        SoundManager.instance?.StopScratchCardSfx();
    }
}
