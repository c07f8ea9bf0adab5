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
    private Routine? playSFX;

    /// <summary>Plays one power effect on the box.</summary>
    public void PlayOnBoxAnimation(BoxAnimationTypeNames kind)
    {
        switch (kind)
        {
            case BoxAnimationTypeNames.DestroyBox:
                Burst();
                break;
            case BoxAnimationTypeNames.StealBox:
                Node.PunchScale(new Vector2(0.3f), BoardTuning.StealShakeSeconds, 4);
                StopPlaySFX();
                playSFX = StartRoutine(StealCues());
                break;
            default:
                Ring(kind == BoxAnimationTypeNames.ShieldBoxUser ? Palette.You : Palette.Opponent);
                break;
        }
    }

    /// <summary>Ends every power effect still playing on the box.</summary>
    public void StopBoxAnimations()
    {
        foreach (var name in new[] { "burst", "shard", "shield ring" })
            while (Node.FindNamed(name) is { } effect) effect.DestroyNow();
    }

    /// <summary>Takes the steal's and the destroy's effects off the box.</summary>
    public void ResetAnimatorImages()
    {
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
    public void SetTempColorValue(SkiaSharp.SKColor colour) => tempColor = colour;

    /// <summary>The same pulse as a target's.</summary>
    public void StartRemoveHighlightAnimation() => StartAnimation();

    /// <summary>Stops the steal's cues when they run.</summary>
    public void StopPlaySFX()
    {
        playSFX?.Stop();
        playSFX = null;
    }

    // A flash in the warning colour that grows and fades, with shards flying out from the corners.
    private void Burst()
    {
        var size = Node.SizeDelta.X;
        var flash = new Picture { Color = Palette.Warning, CornerRadius = size * 0.2f, BlocksInput = false };
        var node = new Node("burst").Sized(size, size).With(flash);
        Node.AddChild(node);
        node.ScaleTo(1.9f, BoardTuning.BurstSeconds).SetEase(Ease.OutCubic);
        node.FadeTo(flash, 0, BoardTuning.BurstSeconds).OnComplete(node.Destroy);
        for (var i = 0; i < 4; i++)
        {
            var angle = MathF.PI / 4 + i * MathF.PI / 2;
            var shard = new Node("shard").Sized(size * 0.22f, size * 0.22f).With(new Picture { Color = Palette.Gold.Line, CornerRadius = 6, BlocksInput = false });
            Node.AddChild(shard);
            var shardPicture = shard.Get<Picture>()!;
            shard.MoveTo(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * size * 0.9f, BoardTuning.BurstSeconds).SetEase(Ease.OutCubic);
            shard.TurnTo(180, BoardTuning.BurstSeconds);
            shard.FadeTo(shardPicture, 0, BoardTuning.BurstSeconds).OnComplete(shard.Destroy);
        }
        Node.PunchScale(new Vector2(-0.25f), BoardTuning.BurstSeconds);
    }

    // A ring in the shielding player's colour that closes onto the box.
    private void Ring(SkiaSharp.SKColor colour)
    {
        var size = Node.SizeDelta.X;
        var ring = new Picture { Sprite = RingOf(colour), PreserveAspect = false, BlocksInput = false };
        var node = new Node("shield ring").Sized(size * 2, size * 2).With(ring);
        Node.AddChild(node);
        node.ScaleTo(0.5f, BoardTuning.ShieldLandSeconds).SetEase(Ease.InCubic);
        node.FadeTo(ring, 0, BoardTuning.ShieldLandSeconds).OnComplete(node.Destroy);
        shieldImageImage?.PunchScale(new Vector2(0.4f), BoardTuning.ShieldLandSeconds);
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

    // The steal's three cues fall where its effect is seized, pulled and landed.
    private IEnumerator StealCues()
    {
        yield return Wait.Seconds(BoardTuning.StealCueSeconds[0]);
        SoundManager.instance?.PlayStealBoxStartSfx();
        yield return Wait.Seconds(BoardTuning.StealCueSeconds[1] - BoardTuning.StealCueSeconds[0]);
        SoundManager.instance?.PlayStealBoxMidSfx();
        yield return Wait.Seconds(BoardTuning.StealCueSeconds[2] - BoardTuning.StealCueSeconds[1]);
        SoundManager.instance?.PlayStealBoxEndSfx();
        playSFX = null;
    }
}
