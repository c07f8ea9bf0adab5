/*
 * Tests how SerializedDictionary moves between its entries and the parallel lists keyData and
 * valueData. OnAfterDeserialize rebuilds the entries from the lists, and OnBeforeSerialize
 * rebuilds the lists from the entries.
 */
using Quorvane.Client.Core;

namespace Quorvane.Client.Tests.Core;

public sealed class SerializedDictionaryTests
{
    [Theory]
    [InlineData(new[] { 1, 2, 1 }, new[] { "x", "y", "z" }, "1=z 2=y")]
    [InlineData(new[] { 1, 2 }, new[] { "x" }, "1=x")]
    [InlineData(new[] { 1 }, new[] { "x", "y" }, "1=x")]
    [InlineData(new int[0], new[] { "x" }, "")]
    public void Loading_pairs_the_lists_later_keys_winning(int[] keys, string[] values, string expected)
    {
        // Key 9 is in no expected string, so loading must replace old entries, not merge with
        // them.
        var dictionary = new SerializedDictionary<int, string> { [9] = "stale" };
        dictionary.keyData.AddRange(keys);
        dictionary.valueData.AddRange(values);
        // Keys 1, 2, 1 with x, y, z give 1=z because the third pair overwrites the first. A key or
        // value without a partner is dropped.
        dictionary.OnAfterDeserialize();
        Assert.Equal(expected, string.Join(" ", dictionary.OrderBy(p => p.Key).Select(p => $"{p.Key}={p.Value}")));
    }

    [Fact]
    public void Storing_rewrites_the_lists_from_the_entries()
    {
        var dictionary = new SerializedDictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        dictionary.keyData.Add("old");
        dictionary.OnBeforeSerialize();
        Assert.Equal(["a", "b"], dictionary.keyData);
        Assert.Equal([1, 2], dictionary.valueData);
        // Emptying the entries first proves that the lists alone can restore them.
        dictionary.Clear();
        dictionary.OnAfterDeserialize();
        Assert.Equal(2, dictionary["b"]);
    }
}
