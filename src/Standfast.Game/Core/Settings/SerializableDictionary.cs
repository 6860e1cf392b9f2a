namespace Standfast.Settings;

/// <summary>A designer's map that keeps the order in which its entries are written.</summary>
public sealed class SerializableDictionary<TKey, TValue> : IDataValue<SerializableDictionary<TKey, TValue>>
    where TKey : notnull
{
    private Dictionary<TKey, TValue> _dictionary = [];

    /// <summary>The entries in order. After changing them, call <see cref="Invalidate"/>.</summary>
    public Pair[] KeyValuePairs { get; set; } = [];

    public IReadOnlyDictionary<TKey, TValue> Dictionary => _dictionary;

    public static SerializableDictionary<TKey, TValue> Read(DataNode data, DataReader reader)
    {
        var map = new SerializableDictionary<TKey, TValue>
        {
            KeyValuePairs = [.. reader.Read<Dictionary<TKey, TValue>>(data).Select(entry => new Pair(entry.Key, entry.Value))],
        };
        map.Invalidate();
        return map;
    }

    /// <summary>Rebuilds the map from the entries; a key that occurs twice is an error and leaves the map as it was.</summary>
    public void Invalidate()
    {
        if (KeyValuePairs is not null)
        {
            _dictionary = KeyValuePairs.ToDictionary(pair => pair.Key, pair => pair.Value);
        }
    }

    /// <summary>One entry.</summary>
    public sealed record Pair(TKey Key, TValue Value);
}
