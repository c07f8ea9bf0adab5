using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

public static partial class Helper
{
    /// <summary>The curve's value at the place of <paramref name="point"/> between start and end, clamped to 0 to 1.</summary>
    public static float MapEvaluate(Curve curve, float point, float start, float end) =>
        curve.Evaluate(start == end ? 0 : Math.Clamp((point - start) / (end - start), 0, 1));

    /// <summary>Carries <paramref name="val"/> from one range into another, clamped to the target range.</summary>
    public static float Map(float current1, float current2, float target1, float target2, float val)
    {
        var mapped = UMap(current1, current2, target1, target2, val);
        return Math.Clamp(mapped, Math.Min(target1, target2), Math.Max(target1, target2));
    }

    /// <summary>Carries <paramref name="val"/> from one range into another, without clamping.</summary>
    public static float UMap(float current1, float current2, float target1, float target2, float val) =>
        ULerp(target1, target2, UInverseLerp(current1, current2, val));

    private static float ULerp(float from, float to, float val) => to * val + (1 - val) * from;

    private static float UInverseLerp(float from, float to, float val) => (val - from) / (to - from);

    /// <summary>Moves toward a target independently of the frame rate: f = 1 − smoothing^dt.</summary>
    public static float Damp(float source, float target, float smoothing, float dt) =>
        source + (target - source) * Math.Clamp(1 - MathF.Pow(smoothing, dt), 0, 1);

    /// <summary>Exchange sort in place.</summary>
    public static void SortNumberList(List<int> list, bool ascending) => ExchangeSort(list, ascending);

    /// <summary>Exchange sort in place.</summary>
    public static void SortNumberList(List<float> list, bool ascending) => ExchangeSort(list, ascending);

    private static void ExchangeSort<T>(List<T> list, bool ascending) where T : INumber<T>
    {
        for (var i = 0; i < list.Count; i++)
            for (var j = i + 1; j < list.Count; j++)
                if (ascending ? list[i] > list[j] : list[i] < list[j]) (list[i], list[j]) = (list[j], list[i]);
    }

    /// <summary>Whether x lies above the smaller and at most at the larger of x1 and x2.</summary>
    public static bool IsBetween(float x, float x1, float x2) => x > Math.Min(x1, x2) && x <= Math.Max(x1, x2);

    /// <summary>The character code (16-bit code unit) at <paramref name="index"/>.</summary>
    public static int LetterToASCII(string str, int index) => str[index];
}
