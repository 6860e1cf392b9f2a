namespace Standfast.Utils;

/// <summary>Small additions to maps.</summary>
public static class DictionaryExtensions
{
    /// <summary>The value under the key, made and stored first when there is none.</summary>
    public static TValue EnsureKey<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, Func<TKey, TValue> factory)
    {
        if (!map.TryGetValue(key, out var value))
        {
            map[key] = value = factory(key);
        }

        return value;
    }
}
