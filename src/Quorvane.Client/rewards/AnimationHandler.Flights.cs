using System.Collections;
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

public sealed partial class AnimationHandler
{
    /// <summary>
    /// A burst from the middle of the screen: the icons pop up around the centre, gather, then fly to
    /// <paramref name="uiTransform"/>, the last ones first.
    /// </summary>
    public IEnumerator Anim_ShopCoinGems(Node? uiTransform, Currency currency, float initialDelay, int noCoins, float overlayValue, Action? onComplete,
        Action? playSound, float scale)
    {
        var flight = Hold(overlayValue, Math.Max(1, noCoins), onComplete);
        yield return Wait.Seconds(initialDelay);
        var copies = new List<Node>();
        for (var i = 0; i < noCoins; i++)
        {
            var copy = FlyerArt.Coin(currency);
            copy.Position = CustomHelper.RandomPosition(Vector2.Zero, randomizeVal);
            copy.Scale = Vector2.Zero;
            flightLayer.AddChild(copy);
            copy.ScaleTo(0.8f + 0.2f * (float)GameRandom.Shared.NextDouble(), FlightTuning.PopIn).SetEase(Ease.OutQuad);
            if (i == 0) SoundManager.instance?.PlayAllRewardSfx();
            copies.Add(copy);
        }
        yield return Wait.Seconds(FlightTuning.Gather);
        var step = noCoins > 5 ? animationTimeModifier : FlightTuning.SmallBurstStep;
        var target = Place(uiTransform);
        var first = true;
        for (var i = 0; i < copies.Count; i++)
        {
            copies[i].Get<AnimateIcon>()!.DoScalePath(copies[i], target, Math.Max(0.2f, animationTime - step * i), FlightTuning.FlightDelay, () =>
            {
                Land(uiTransform);
                flight.Arrive();
                if (first) playSound?.Invoke();
                first = false;
            }, scale);
        }
    }

    // The routine behind the row bursts: icons spill out of the row's icon, spread, then stream to the counter.
    private IEnumerator RowBurst(Node source, Node? counter, Currency currency, float initialDelay, int n, Action? onComplete, Action playSound)
    {
        var flight = Hold(0, Math.Max(1, n), onComplete);
        yield return Wait.Seconds(initialDelay);
        var duration = FlightTuning.RowFirstFlight;
        var first = true;
        var start = Place(source);
        for (var i = 0; i < n; i++)
        {
            var spot = CustomHelper.RandomPosition(Vector2.Zero, randomizeVal);
            var copy = FlyerArt.Coin(currency);
            copy.Position = start;
            copy.Scale = Vector2.Zero;
            flightLayer.AddChild(copy);
            duration = Math.Min(duration, FlightTuning.RowFlightCap);
            copy.MoveTo(spot, FlightTuning.RowSpread).SetEase(Ease.InOutCubic);
            copy.ScaleTo(0.8f + 0.2f * (float)GameRandom.Shared.NextDouble(), FlightTuning.RowSpread).SetEase(Ease.InOutCubic).OnComplete(() =>
            {
                copy.Get<AnimateIcon>()!.DoScalePathFade(copy, Place(counter), duration, FlightTuning.FlightDelay, () =>
                {
                    Land(counter);
                    flight.Arrive();
                    if (first) playSound();
                    first = false;
                });
                duration += FlightTuning.RowFlightStep;
            });
            yield return Wait.Seconds(FlightTuning.RowSpawnGap);
        }
    }

    /// <summary>
    /// Counts a counter up to its total in <paramref name="data"/>: coins for <paramref name="idType"/> 0, gems otherwise.
    /// The other counter shows its total at once unless it is counting itself. Ends once the count has started.
    /// </summary>
    public IEnumerator CoinGemUIAnimate(int idType, UpdatedUserProfileData data, float initialDelay, float animationTime)
    {
        var coins = idType == 0;
        var counted = coins ? CoinCount : GemCount;
        (coins ? GemCount : CoinCount).ShowUnlessBusy(coins ? data.gems : data.coins);
        // The count starts by itself, so that a caller's routine that stops in the wait leaves no counter waiting.
        counted.Expect(coins ? data.coins : data.gems, Stage.Time.GameTime + initialDelay, animationTime);
        yield return Wait.Seconds(initialDelay);
    }

    /// <summary>The landing at a counter: sparks fly out and the counter jumps.</summary>
    private void Land(Node? counter)
    {
        if (counter is null || counter.Stage is null) return;
        FlyerArt.Sparks(flightLayer, Place(counter));
        if (coinUIScaleTweener is { IsDone: false }) return;
        var rest = counter.Scale;
        coinUIScaleTweener = counter.PunchScale(new Vector2(FlightTuning.PunchSize), FlightTuning.PunchTime, FlightTuning.PunchVibrato)
            .SetEase(Ease.InOutSine).OnComplete(() => counter.Scale = rest);
    }

    /// <summary>Where a node's centre lies on the flight layer, in its children's positions.</summary>
    public Vector2 Place(Node? node)
    {
        if (node is null || node.Stage is null || !flightLayer.WorldMatrix.TryInvert(out var inverse)) return Vector2.Zero;
        var local = inverse.MapPoint(node.WorldCenter);
        var rect = flightLayer.LocalRect;
        return new Vector2(local.X - rect.MidX, rect.MidY - local.Y);
    }

    // Takes the overlay for one flight of n arrivals; the flight ends at its last arrival or, failing that, after the longest
    // flight, so that the overlay is never left on.
    private Flight Hold(float alpha, int arrivals, Action? onComplete)
    {
        EnableAnimationOverlay(alpha);
        overlayHolds++;
        var flight = new Flight(this, arrivals, onComplete);
        Node.After(FlightTuning.LongestFlight + arrivals * FlightTuning.RowSpawnGap, flight.End);
        return flight;
    }

    private void Release()
    {
        overlayHolds = Math.Max(0, overlayHolds - 1);
        if (overlayHolds == 0) DisableAnimationOverlay();
    }

    private sealed class Flight(AnimationHandler owner, int arrivals, Action? onComplete)
    {
        private int landed;
        private bool ended;

        public void Arrive()
        {
            if (++landed >= arrivals) End();
        }

        public void End()
        {
            if (ended) return;
            ended = true;
            owner.Release();
            onComplete?.Invoke();
        }
    }
}
