using System.Collections;
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Board;

// The power effects a box plays at a cut-in's effect moment: a burst, a shield that lands, a box snatched away.
public sealed partial class Box
{
    private Routine? playSFX, playing;

    /// <summary>The box's power effects, as its template describes them.</summary>
    public List<BoxAnimationDataWrapper> boxAnimationDataWrapper = [];

    /// <summary>Whether a power effect plays, and the passes it has played.</summary>
    public bool _isAnimationPlaying;
    public int CurrentLoopCount;

    /// <summary>Plays the box's first effect of <paramref name="kind"/>: once, or its passes of a loop; a kind the box lacks plays nothing.</summary>
    public void PlayOnBoxAnimation(BoxAnimationTypeNames kind)
    {
        if (boxAnimationDataWrapper.Find(e => e.boxAnimationTypeNames == kind) is not { } effect) return;
        playing?.Stop();
        playing = StartRoutine(effect.Play(() => PlayPass(kind, effect.Seconds), Report));
        if (kind != BoxAnimationTypeNames.StealBox) return;
        StopPlaySFX();
        playSFX = StartRoutine(StealCues(effect.fps));
    }

    private void Report(bool on, int passes) => (_isAnimationPlaying, CurrentLoopCount) = (on, passes);

    private void PlayPass(BoxAnimationTypeNames kind, float seconds)
    {
        switch (kind)
        {
            case BoxAnimationTypeNames.DestroyBox:
                Burst(seconds);
                break;
            case BoxAnimationTypeNames.StealBox:
                Node.PunchScale(new Vector2(0.3f), seconds, 4);
                break;
            default:
                Ring(kind == BoxAnimationTypeNames.ShieldBoxUser ? Palette.You : Palette.Opponent, seconds);
                break;
        }
    }

    /// <summary>Ends every power effect still playing on the box.</summary>
    public void StopBoxAnimations()
    {
        foreach (var name in new[] { "burst", "shield ring" })
            while (Node.FindNamed(name) is { } effect) effect.DestroyNow();
    }

    /// <summary>Takes the steal's and the destroy's effects off the box.</summary>
    public void ResetAnimatorImages()
    {
        playing?.Stop();
        playing = null;
        _isAnimationPlaying = false;
        CurrentLoopCount = 0;
        StopPlaySFX();
        StopBoxAnimations();
    }

    /// <summary>A themed box takes its owner's colour in full and shows its theme picture.</summary>
    public void SetThemeBox(string ownerId)
    {
        tempColor = (MyGameData.players.Find(p => p.userID == ownerId)?.color ?? SkiaSharp.SKColors.White).WithAlpha(255);
        boxImage.Color = tempColor;
        themeBoxImage?.Node.SetActive(true);
    }

    /// <summary>A themed box becomes clear again.</summary>
    public void UnSetThemeBox()
    {
        boxImage.Color = SkiaSharp.SKColors.Transparent;
        themeBoxImage?.Node.SetActive(false);
    }

    /// <summary>Paints the box.</summary>
    public void SetValue(SkiaSharp.SKColor colour) => boxImage.Color = colour;

    /// <summary>Keeps the colour the box settles on.</summary>
    public void SetTempColorValue(SkiaSharp.SKColor colour)
    {
        if (ID == "64") Log.Info($"Reconnection: tempColor==>{tempColor}, passed color==>{colour} , boxName: {Node.Name}");
        tempColor = colour;
    }

    /// <summary>The same pulse as a target's.</summary>
    public void StartRemoveHighlightAnimation() => StartAnimation();

    /// <summary>Stops the steal's cues when they run.</summary>
    public void StopPlaySFX()
    {
        playSFX?.Stop();
        playSFX = null;
    }

    // The explosion: it outlasts the effect's pass and takes itself away, unless the next pass blows up over it; the
    // box jolts under it.
    private void Burst(float seconds)
    {
        var size = Node.SizeDelta.X;
        while (Node.FindNamed("burst") is { } earlier) earlier.DestroyNow();
        Node.AddChild(new Node("burst").Sized(size * 3, size * 3).With(new Theme.BoxBlast(ID.GetHashCode(StringComparison.Ordinal))));
        Node.PunchScale(new Vector2(-0.3f), seconds);
    }

    // A ring in the shielding player's colour that closes onto the box.
    private void Ring(SkiaSharp.SKColor colour, float seconds)
    {
        var size = Node.SizeDelta.X;
        var ring = new Picture { Sprite = RingOf(colour), PreserveAspect = false, BlocksInput = false };
        var node = new Node("shield ring").Sized(size * 2, size * 2).With(ring);
        Node.AddChild(node);
        node.ScaleTo(0.5f, seconds).SetEase(Ease.InCubic);
        node.FadeTo(ring, 0, seconds).OnComplete(node.Destroy);
        shieldImageImage?.PunchScale(new Vector2(0.4f), seconds);
    }

    private static readonly Dictionary<SkiaSharp.SKColor, Sprite> Rings = [];

    private static Sprite RingOf(SkiaSharp.SKColor colour)
    {
        if (Rings.TryGetValue(colour, out var made)) return made;
        return Rings[colour] = Sprite.Record(200, 200, canvas =>
        {
            using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Style = SkiaSharp.SKPaintStyle.Stroke, StrokeWidth = 14, Color = colour };
            canvas.DrawCircle(100, 100, 88, paint);
        });
    }

    // The steal's three cues fall on the frames where its box is seized, pulled and landed.
    private IEnumerator StealCues(int fps)
    {
        yield return Wait.Seconds(PowerEffects.StealStartFrame / (float)fps);
        SoundManager.instance?.PlayStealBoxStartSfx();
        yield return Wait.Seconds((PowerEffects.StealMidFrame - PowerEffects.StealStartFrame) / (float)fps);
        SoundManager.instance?.PlayStealBoxMidSfx();
        yield return Wait.Seconds((PowerEffects.StealEndFrame - PowerEffects.StealMidFrame) / (float)fps);
        SoundManager.instance?.PlayStealBoxEndSfx();
        playSFX = null;
    }
}
