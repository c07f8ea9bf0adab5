using System.Collections;
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>
/// The information popup of one power: its character on turning rays, its name and what it does, and a how-to-use
/// clip that plays inside the popup and replays. During a tour of the powers it offers Next and Skip instead of the
/// way to the shop.
/// </summary>
public sealed partial class PowerInfoPopup : Popup
{
    static PowerInfoPopup() => ClassWide.OnReset(static () => Instance = null);

    public static PowerInfoPopup? Instance;

    public Picture characterImageRef = null!, powerImageCharacterBackgroundRef = null!, powerImageFrame = null!;
    public Label promptInfoNameTextRef = null!, promptInfoDescriptionTextRef = null!;
    public Button howToPlayButton = null!;

    /// <summary>The clip's view, scaled between 0 and 1 as it opens and closes.</summary>
    public Node powerInfoViewRectTransform = null!;
    public PowerClipPlayer powerUpInfoVideoPlayer = null!;
    public Group powerUpInfoVideoPlayerCanvasGroup = null!;
    public Node replayVideImg = null!, playIcon = null!;
    public Picture raysImg = null!;
    public Node rays = null!;

    /// <summary>The picture the clip is drawn into; it takes taps only while a clip is on show.</summary>
    public Painter videPlayerRawImage = null!;
    public Button replayVideButton = null!, nextButton = null!, backgroundButton = null!, addMoreButton = null!, skipButton = null!;
    public Node nextButtonParent = null!;
    public Node videoCornerLeft = null!, videoCornerCenter = null!;
    public Node videoRect = null!;
    public Node body = null!;

    /// <summary>Degrees per second of the rays, in real time.</summary>
    public float rotationSpeed = 1;
    public Routine? rayAnimation, scaleAnimation;
    private Routine? resetLater;
    public float scaleDuration = 0.1f;
    public float animation_time = 0.15f;
    public float raysScaleDuration = 0.12f;

    public const float videoPlayerPivot = 0.1137065f;
    public const float videoPlayerLeftPosition = -21;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        base.OnCreate();
        Instance ??= this;
        backgroundButton = overlay.Get<Button>() ?? overlay.Add(new Button { Label = "Close Info", HoverScale = 1, PressScale = 1 });
        backgroundButton.OnClick.Subscribe(HideThisPopUp);
        AnchorVideoToLeft();
    }

    /// <summary>Fills the popup with a power and opens it. Missing pictures fall back to the catalogue's icon, or stay empty.</summary>
    public void PromptPowerInfo(PowerTypes powerTypes, Sprite? powerInfoCharacterImg, Sprite? powerImgCharacterBackground, Sprite? powerImgFrame,
        PowerClip? powerUpInfoClip)
    {
        SettlePendingReset();
        Fill(powerTypes, powerInfoCharacterImg, powerImgCharacterBackground, powerImgFrame, powerUpInfoClip);
        ViewController.instance.ShowPopup(PopupName.PowerInfoPopup, true);
        SoundManager.instance?.PlayButtonClick();
        howToPlayButton.OnClick.Clear();
        howToPlayButton.OnClick.Subscribe(() => OnClickHowToUse(powerTypes));
    }

    /// <summary>Shows or hides the way to the shop; either way the clip's panel is centred.</summary>
    public void ManageAddMoreButton(bool activeStatus)
    {
        SettlePendingReset();
        addMoreButton.Node.SetActive(activeStatus);
        AnchorVideoToCenter();
    }

    /// <inheritdoc />
    public override void Show()
    {
        SettlePendingReset();
        if (promptInfoNameTextRef.Text.Length == 0)
        {
            // Opened without a power: the first one of the art table stands in, so that the popup is never blank.
            var first = PowerArtTable.Records[0];
            Fill(first.powerTypeRef, first.powerInfoCharacterImg, first.background, first.frame, first.powerUpInfoClip);
            howToPlayButton.OnClick.Clear();
            howToPlayButton.OnClick.Subscribe(() => OnClickHowToUse(first.powerTypeRef));
        }
        base.Show();
        body.Scale = Vector2.Zero;
        StopRoutine(rayAnimation);
        StopRoutine(scaleAnimation);
        ResetVideoPlayer();
        replayVideButton.OnClick.Clear();
        replayVideButton.OnClick.Subscribe(ReplayVideo);
        rayAnimation = StartRoutine(RayAnimation());
        scaleAnimation = StartRoutine(ScaleBody());
    }

    /// <inheritdoc />
    public override void Hide()
    {
        StartRoutine(Grow(characterImageRef.Node, 1, 0, scaleDuration));
        ResetVideoPlayer();
        StopRoutine(rayAnimation);
        StopRoutine(scaleAnimation);
        rayAnimation = scaleAnimation = null;
        // The view manager may hide a popup twice in one go; only one late reset may stand.
        StopRoutine(resetLater);
        resetLater = StartRoutine(ResetLater());
        base.Hide();
        AnchorVideoToLeft();
    }

    /// <summary>
    /// The close control: a clip on show closes first. During the first tutorial's tour the popup is left through
    /// Next, Skip or the back key; anywhere else the control closes it, so that it is never dead.
    /// </summary>
    public void HideThisPopUp()
    {
        if (powerUpInfoVideoPlayerCanvasGroup.Alpha >= 1)
        {
            HideVideoPlayer();
            SoundManager.instance?.PlayBackButtonWhooshSfx();
            StartRoutine(ScaleRays(0, 1));
            return;
        }
        if (Core.Prefs.GetInt(MyGameData.Prefs_TutorialCompleted) == 0 && nextButtonParent.ActiveSelf) return;
        SoundManager.instance?.PlayBackButtonWhooshSfx();
        ViewController.instance.HidePopup(PopupName.PowerInfoPopup);
        ResetVideoPlayer();
    }

    /// <summary>The way to the shop's power-ups.</summary>
    public void OnClickAddMorePower()
    {
        SoundManager.instance?.PlayButtonClick();
        PowerShop.Open(2);
    }

    /// <summary>A timed fade of a group that nothing starts.</summary>
    public IEnumerator Fade(Group group, float start, float finish)
    {
        var fadingIn = finish > start;
        if (fadingIn) group.BlocksInput = group.Interactable = true;
        for (var t = 0f; t < animation_time; t += Stage.Time.Delta)
        {
            group.Alpha = start + (finish - start) * t / animation_time;
            yield return null;
        }
        group.Alpha = finish;
        if (!fadingIn) group.BlocksInput = group.Interactable = false;
    }

    private void Fill(PowerTypes powerTypes, Sprite? powerInfoCharacterImg, Sprite? powerImgCharacterBackground, Sprite? powerImgFrame, PowerClip? powerUpInfoClip)
    {
        var entry = PowerManager.instance?.powersScriptable.GetByType(powerTypes);
        if (entry is null)
        {
            Log.Info(string.Format("There is no power element by this {0} type", powerTypes));
            return;
        }
        characterImageRef.Show(powerInfoCharacterImg ?? entry.powerIcon);
        powerImageCharacterBackgroundRef.Show(powerImgCharacterBackground);
        powerImageFrame.Show(powerImgFrame);
        promptInfoNameTextRef.Text = entry.powerName;
        promptInfoDescriptionTextRef.Text = entry.powerDescription;
        // A caller without the power's art still gets its clip, so that How to Use always plays.
        powerUpInfoVideoPlayer.clip = powerUpInfoClip ?? HowToUseClips.Of(powerTypes);
    }

    // A popup closed a moment ago gets its default look before anyone sets it up again, so that the late reset
    // neither wipes the new power nor undoes the new caller's buttons.
    internal void SettlePendingReset()
    {
        if (resetLater is null) return;
        StopRoutine(resetLater);
        resetLater = null;
        ResetPromptPowerInfo();
    }

    private IEnumerator ResetLater()
    {
        yield return Wait.Seconds(PowerTuning.InfoResetDelay);
        ResetPromptPowerInfo();
    }

    /// <summary>The popup's default look: no power, the shop's way shown, no tour buttons.</summary>
    public void ResetPromptPowerInfo()
    {
        characterImageRef.Show(null);
        promptInfoNameTextRef.Text = "";
        promptInfoDescriptionTextRef.Text = "";
        backgroundButton.Enabled = true;
        addMoreButton.Node.SetActive(true);
        nextButton.OnClick.Clear();
        howToPlayButton.OnClick.Clear();
        nextButtonParent.SetActive(false);
        skipButton.Node.SetActive(false);
    }

    private IEnumerator ScaleBody()
    {
        yield return Grow(body, 0, 1, scaleDuration);
        yield return Grow(characterImageRef.Node, 0, 1, scaleDuration);
    }

    private IEnumerator Grow(Node node, float from, float to, float seconds)
    {
        for (var t = 0f; t < seconds; t += Stage.Time.Delta)
        {
            node.Scale = new Vector2(from + (to - from) * t / seconds);
            yield return null;
        }
        node.Scale = new Vector2(to);
    }

    public void AnchorVideoToLeft()
    {
        videoCornerLeft.SetActive(true);
        videoCornerCenter.SetActive(false);
        videoRect.Pivot = new Vector2(videoPlayerPivot, videoRect.Pivot.Y);
        videoRect.Position = new Vector2(videoPlayerLeftPosition, videoRect.Position.Y);
    }

    public void AnchorVideoToCenter()
    {
        Log.Info("AnchorVideoToCenter()");
        videoCornerCenter.SetActive(true);
        videoCornerLeft.SetActive(false);
        videoRect.Pivot = new Vector2(0.5f, videoRect.Pivot.Y);
        videoRect.Position = new Vector2(0, videoRect.Position.Y);
    }
}
