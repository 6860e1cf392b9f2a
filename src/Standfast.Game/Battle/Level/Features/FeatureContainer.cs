/*
 * Stores features in a dictionary keyed by type and announces changes through FeatureAdded and
 * FeatureRemoved. AddFeature throws on a duplicate and RemoveFeature on a missing feature, while
 * TryRemoveFeature and TryGet answer with false. Dispose announces the removal of whatever is left
 * and empties the dictionary.
 */
using System.Diagnostics.CodeAnalysis;

namespace Standfast.Levels;

/// <summary>The features of one battle object, at most one of each type.</summary>
public sealed class FeatureContainer
{
    // Made on first use: bullets are many, and never have a feature.
    private Dictionary<Type, LevelObjectFeature>? _features;

    public event Action<LevelObjectFeature>? FeatureAdded;

    public event Action<LevelObjectFeature>? FeatureRemoved;

    public void AddFeature<T>(T feature)
        where T : LevelObjectFeature
    {
        _features ??= [];
        // The key is the type argument, not the object's runtime type. A ShieldFeature passed as a
        // LevelObjectFeature would be filed under the base type, and TryGet for ShieldFeature
        // would miss it.
        if (!_features.TryAdd(typeof(T), feature))
        {
            throw new ArgumentException($"Feature {typeof(T).Name} already exists");
        }

        FeatureAdded?.Invoke(feature);
    }

    public bool TryRemoveFeature<T>()
        where T : LevelObjectFeature
    {
        if (_features is null || !_features.Remove(typeof(T), out var feature))
        {
            return false;
        }

        // Raised after the removal, so a handler that calls Has for this type gets false.
        FeatureRemoved?.Invoke(feature);
        return true;
    }

    public void RemoveFeature<T>()
        where T : LevelObjectFeature
    {
        if (!TryRemoveFeature<T>())
        {
            throw new ArgumentException($"Feature {typeof(T).Name} does not exist");
        }
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? feature)
        where T : LevelObjectFeature
    {
        feature = (T?)_features?.GetValueOrDefault(typeof(T));
        return feature is not null;
    }

    public bool Has<T>()
        where T : LevelObjectFeature => TryGet<T>(out _);

    public void Dispose()
    {
        if (_features is null)
        {
            return;
        }

        // Here the features are still present while handlers run. A handler must not add one,
        // because changing the dictionary that way makes the loop throw.
        foreach (var feature in _features.Values)
        {
            FeatureRemoved?.Invoke(feature);
        }

        _features.Clear();
    }
}
