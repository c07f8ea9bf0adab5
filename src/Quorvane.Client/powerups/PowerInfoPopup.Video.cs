/*
 * Plays a power's how-to-use clip in a view that grows over the popup, and trades that view
 * against the turning rays. A tap prepares the clip, and a routine waits for it, starts it, opens
 * the view and then folds the rays away. Closing runs the other way, either animated through
 * HideVideoPlayer or at once through ResetVideoPlayer, which Show and Hide call. The view's alpha
 * tells the steps whether it is open, and the rayAnimation handle is shared with Show and Hide.
 */
using System.Collections;
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

public sealed partial class PowerInfoPopup
{
    /// <summary>The how-to-use button: once the clip is prepared it plays in its view, which opens as the rays fold away.</summary>
    public void OnClickHowToUse(PowerTypes type)
    {
        if (powerUpInfoVideoPlayer.isPlaying) return;
        powerUpInfoVideoPlayer.Prepare();
        SoundManager.instance?.PlayButtonClick();
        StartRoutine(PlayWhenPrepared());
    }

    /// <summary>Plays the clip again from its start, once it has ended.</summary>
    public void ReplayVideo()
    {
        if (powerUpInfoVideoPlayer.isPlaying) return;
        replayVideImg.SetActive(false);
        playIcon.SetActive(false);
        powerUpInfoVideoPlayer.Stop();
        powerUpInfoVideoPlayer.Play();
        SoundManager.instance?.PlayButtonClick();
        Log.Info("Replay Called");
    }

    /// <summary>The clip reached its end: the replay control shows over its last picture.</summary>
    public void VideoEnded(PowerClipPlayer player)
    {
        Log.Info("Video Completed");
        videPlayerRawImage.BlocksInput = true;
        replayVideImg.SetActive(true);
        playIcon.SetActive(true);
    }

    /// <summary>The clip and its view back to closed.</summary>
    public void ResetVideoPlayer()
    {
        raysImg.Enabled = true;
        videPlayerRawImage.BlocksInput = false;
        // Show subscribes ReplayVideo again after this call, so the order there matters.
        replayVideButton.OnClick.Unsubscribe(ReplayVideo);
        howToPlayButton.Interactable = true;
        replayVideImg.SetActive(false);
        playIcon.SetActive(false);
        powerUpInfoVideoPlayer.Stop();
        powerUpInfoVideoPlayer.ReleaseTarget();
        powerUpInfoVideoPlayerCanvasGroup.Alpha = 0;
        powerInfoViewRectTransform.Scale = Vector2.Zero;
    }

    /// <summary>Closes the clip's view; the rays turn again.</summary>
    public void HideVideoPlayer()
    {
        replayVideImg.SetActive(false);
        playIcon.SetActive(false);
        howToPlayButton.Interactable = true;
        powerUpInfoVideoPlayer.ReleaseTarget();
        StartRoutine(CloseView());
        // Hide sets the handle to null, while folding the rays only stops the routine and keeps
        // the handle; null therefore means there are no rays to restart.
        if (rayAnimation is null) return;
        StopRoutine(rayAnimation);
        rayAnimation = StartRoutine(RayAnimation());
        raysImg.Enabled = true;
    }

    private IEnumerator PlayWhenPrepared()
    {
        while (!powerUpInfoVideoPlayer.isPrepared) yield return null;
        videPlayerRawImage.BlocksInput = true;
        howToPlayButton.Interactable = false;
        powerUpInfoVideoPlayer.Play();
        replayVideImg.SetActive(false);
        playIcon.SetActive(false);
        // The routine runs again at each how-to-use tap, so the old subscription goes first and
        // VideoEnded is not subscribed twice.
        powerUpInfoVideoPlayer.loopPointReached.Unsubscribe(VideoEnded);
        powerUpInfoVideoPlayer.loopPointReached.Subscribe(VideoEnded);
        // A view already fully open needs no second opening; the exact comparison holds because
        // OpenView ends on ShowView(1).
        if (powerUpInfoVideoPlayerCanvasGroup.Alpha == 1) yield break;
        yield return OpenView();
        if (rayAnimation is not null) yield return ScaleRays(1, 0);
    }

    private IEnumerator OpenView()
    {
        for (var t = 0f; t < animation_time; t += Stage.Time.Delta)
        {
            ShowView(t / animation_time);
            yield return null;
        }
        // The loop ends short of 1, and HideThisPopUp takes the clip as open only at an alpha of
        // 1.
        ShowView(1);
    }

    private IEnumerator CloseView()
    {
        for (var t = 0f; t < animation_time; t += Stage.Time.Delta)
        {
            ShowView(1 - t / animation_time);
            yield return null;
        }
        ShowView(0);
        // Stopping comes last, once the view has shrunk to nothing.
        powerUpInfoVideoPlayer.Stop();
    }

    private void ShowView(float amount)
    {
        powerUpInfoVideoPlayerCanvasGroup.Alpha = amount;
        powerInfoViewRectTransform.Scale = new Vector2(amount);
    }

    /// <summary>The rays fold away or open up; folded away they stop turning.</summary>
    public IEnumerator ScaleRays(float from, float to)
    {
        for (var t = 0f; t < raysScaleDuration; t += Stage.Time.Delta)
        {
            // Linear blend: folding from 1 to 0 over 0.12 s, the scale at 0.03 s is 0.75.
            raysImg.Node.Scale = new Vector2(from + (to - from) * t / raysScaleDuration);
            yield return null;
        }
        if (to == 0)
        {
            raysImg.Enabled = false;
            StopRoutine(rayAnimation);
        }
        else raysImg.Enabled = true;
        // Folded rays are disabled by now, so full scale stays unseen and they have their normal
        // size when next enabled.
        raysImg.Node.Scale = Vector2.One;
    }

    private IEnumerator RayAnimation()
    {
        // Endless by design of the loop; it turns the rays until its routine is stopped.
        while (true)
        {
            rays.Rotation += rotationSpeed * Stage.Time.RealDelta;
            yield return null;
        }
    }
}
