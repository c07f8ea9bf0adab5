namespace Quorvane.Client.Core;

public static partial class Helper
{
    /// <summary>An element drawn uniformly.</summary>
    public static T GetRandom<T>(T[] array) => array[GameRandom.Shared.Next(0, array.Length)];

    /// <summary>An element drawn uniformly.</summary>
    public static T GetRandom<T>(List<T> list) => list[GameRandom.Shared.Next(0, list.Count)];

    /// <summary>The value whose name is <paramref name="value"/>, ignoring letter case.</summary>
    public static T ToEnum<T>(string value) where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    /// <summary>The value whose number is <paramref name="value"/>, found through its name.</summary>
    public static T ToEnum<T>(int value) where T : struct, Enum =>
        ToEnum<T>(Enum.GetName(typeof(T), value) ?? throw new ArgumentException($"{typeof(T).Name} has no value {value}.", nameof(value)));

    /// <summary>A value drawn uniformly from the enumeration.</summary>
    public static T RandomEnumValue<T>() where T : struct, Enum => DrawValue<T>(skipFirst: false, skipLast: false);

    /// <summary>A value drawn uniformly, never the lowest.</summary>
    public static T RandomEnumValueSkipFirst<T>() where T : struct, Enum => DrawValue<T>(skipFirst: true, skipLast: false);

    /// <summary>A value drawn uniformly, never the highest.</summary>
    public static T RandomEnumValueSkipLast<T>() where T : struct, Enum => DrawValue<T>(skipFirst: false, skipLast: true);

    private static T DrawValue<T>(bool skipFirst, bool skipLast) where T : struct, Enum
    {
        var values = Enum.GetValues<T>().OrderBy(static v => Convert.ToInt64(v)).ToArray();
        var low = skipFirst ? 1 : 0;
        var high = skipLast ? values.Length - 1 : values.Length;
        return values[GameRandom.Shared.Next(low, high)];
    }
}
