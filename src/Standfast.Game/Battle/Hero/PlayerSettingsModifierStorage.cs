/*
 * Looks up the designer's hero modifiers by key for PlayerSettings.
 */
using Standfast.Settings;

namespace Standfast.Heroes;

/// <summary>Every hero modifier, by key.</summary>
public sealed class PlayerSettingsModifierStorage
    : FixedPathSettingsAssetSingleton<PlayerSettingsModifierStorage>, IFactory<string, IPlayerSettingsModifier>
{
    [Designer] private SerializableDictionary<string, PlayerSettingsModifier> _allModifiers = new();

    /// <summary>
    /// Returns the stored modifier itself, so heroes with the same key share one object; an unknown
    /// key throws.
    /// </summary>
    public IPlayerSettingsModifier Create(string key) =>
        _allModifiers.Dictionary.GetValueOrDefault(key)
        ?? throw new ArgumentOutOfRangeException(nameof(key), $"PlayerSettings modifier '{key}' is not registered");
}
