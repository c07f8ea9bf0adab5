using System.Collections;
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Rewards;

public sealed partial class AnimationHandler
{
    /// <summary>One power from a reward row: it grows in the middle of the screen, then flies to the inventory tab.</summary>
    public IEnumerator Anim_DailyRewardPowerUp(Node powerUpIcon, float initalDelay, Action? onComplete)
    {
        var flight = Hold(0, 1, onComplete);
        yield return Wait.Seconds(initalDelay);
        var copy = FlyerArt.Power(powerUpIcon.Find<Picture>()?.Sprite);
        copy.Position = Place(powerUpIcon);
        flightLayer.AddChild(copy);
        var inventory = Place(BottomInventory_Position);
        var bend = CurvePoint(copy.Position, inventory);
        copy.MoveTo(Vector2.Zero, 0.5f).SetEase(Ease.OutQuad);
        copy.ScaleTo(3, 0.5f).SetEase(Ease.OutQuad);
        yield return Wait.Seconds(1);
        SoundManager.instance?.PlayShieldTransitionSfx();
        FlyerArt.Trail(copy).SetActive(true);
        copy.FadeTo(FlyerArt.Image(copy), 0.5f, 1).SetEase(Ease.OutQuad);
        copy.ScaleTo(0.5f, 0.5f).SetEase(Ease.OutQuad);
        copy.PathTo([copy.Position, bend, inventory], 0.5f).SetEase(Ease.OutQuad).OnComplete(() =>
        {
            copy.SetActive(false);
            Land(BottomInventory_Position);
            flight.Arrive();
            copy.Destroy();
        });
    }

    /// <summary>
    /// A batch of powers from a tile: they gather in the middle, then leave for the inventory tab a fifth of a second apart.
    /// Ends when the last one has left.
    /// </summary>
    public IEnumerator Anim_ShopPowerUp(Node powerUpIcon, float initalDelay, int noPowerUp, Action? onComplete)
    {
        var count = Math.Max(1, noPowerUp);
        var flight = Hold(0.4f, count, onComplete);
        yield return Wait.Seconds(initalDelay);
        var sprite = powerUpIcon.Find<Picture>()?.Sprite;
        var start = Place(powerUpIcon);
        var copies = new List<Node>();
        for (var i = 0; i < count; i++)
        {
            var copy = FlyerArt.Power(sprite);
            copy.Position = start;
            flightLayer.AddChild(copy);
            // Only the first of the batch glows as it gathers, as one effect for the whole stack.
            if (i == 0) FlyerArt.Trail(copy).SetActive(true);
            else FlyerArt.Halo(copy).SetActive(false);
            // The batch fans out a little, so that a stack of powers reads as more than one.
            copy.MoveTo(new Vector2((i - (count - 1) / 2f) * 26, i * 8), 0.5f).SetEase(Ease.OutQuad);
            copy.ScaleTo(2, 0.5f).SetEase(Ease.OutQuad);
            copies.Add(copy);
        }
        SoundManager.instance?.PlayAllRewardSfx();
        yield return Wait.Seconds(0.5f);
        var inventory = Place(BottomInventory_Position);
        foreach (var copy in copies)
        {
            FlyerArt.Trail(copy).SetActive(true);
            yield return Wait.Seconds(0.2f);
            SoundManager.instance?.PlayShieldTransitionSfx();
            copy.Scale *= 0.75f;
            copy.FadeTo(FlyerArt.Image(copy), 0.2f, 1).SetEase(Ease.OutQuad);
            copy.ScaleTo(0.5f, 1).SetEase(Ease.OutQuad);
            copy.TurnTo(-45, 0.5f).SetEase(Ease.OutQuad);
            copy.PathTo([copy.Position, CurvePoint(copy.Position, inventory), inventory], 1).SetEase(Ease.OutQuad).OnComplete(() =>
            {
                copy.SetActive(false);
                Land(BottomInventory_Position);
                flight.Arrive();
                copy.Destroy();
            });
        }
    }
}
