namespace Quorvane.Client.Core;

/// <summary>Told by whatever stores an object just before it is stored and just after it is loaded.</summary>
public interface ISerializationCallbacks
{
    /// <summary>The object is about to be stored: bring its stored form up to date.</summary>
    void OnBeforeSerialize();

    /// <summary>The object has been loaded: rebuild its working form from the stored one.</summary>
    void OnAfterDeserialize();
}

/// <summary>
/// A dictionary that stored data can hold: the two lists are the stored form, the dictionary the working form.
/// </summary>
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>, ISerializationCallbacks where TKey : notnull
{
    /// <summary>The keys, as stored.</summary>
    public List<TKey> keyData { get; } = [];

    /// <summary>The values, as stored, matching <see cref="keyData"/> by position.</summary>
    public List<TValue> valueData { get; } = [];

    /// <inheritdoc />
    public void OnBeforeSerialize()
    {
        keyData.Clear();
        valueData.Clear();
        foreach (var (key, value) in this)
        {
            keyData.Add(key);
            valueData.Add(value);
        }
    }

    /// <summary>Entries from the lists, pair by pair: a repeated key keeps its later value, a longer list's surplus is ignored.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        for (var i = 0; i < keyData.Count && i < valueData.Count; i++) this[keyData[i]] = valueData[i];
    }
}
