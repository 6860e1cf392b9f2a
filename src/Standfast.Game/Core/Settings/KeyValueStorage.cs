/*
 * Looks entries up in a map read from the storage's own settings file; GetValue goes through
 * TryGetValue and throws for an unknown id.
 */
using System.Diagnostics.CodeAnalysis;

namespace Standfast.Settings;

/// <summary>Settings that are a table of entries by id.</summary>
public abstract class KeyValueStorage<TValue, TStorage> : FixedPathSettingsAssetSingleton<TStorage>
    where TStorage : KeyValueStorage<TValue, TStorage>, new()
{
    [Designer] private SerializableDictionary<string, TValue> _values = new();

    /// <summary>
    /// Read through the field on each access, so a map rebuilt by Invalidate is seen at once.
    /// </summary>
    protected IReadOnlyDictionary<string, TValue> Values => _values.Dictionary;

    public TValue GetValue(string id) => TryGetValue(id, out var value)
        ? value
        : throw new ArgumentOutOfRangeException(nameof(id), $"Could not find {typeof(TValue).Name} with id '{id}'");

    public bool TryGetValue(string id, [MaybeNullWhen(false)] out TValue value) => Values.TryGetValue(id, out value);
}
