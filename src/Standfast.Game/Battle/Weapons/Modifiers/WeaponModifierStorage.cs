/*
 * Looks up designer-written weapon modifiers by key and throws for a key that is not registered.
 */
using Standfast.Settings;

namespace Standfast.Weapons;

/// <summary>Every weapon modifier, by key.</summary>
public sealed class WeaponModifierStorage : FixedPathSettingsAssetSingleton<WeaponModifierStorage>, IFactory<string, IWeaponModifier>
{
    [Designer] private SerializableDictionary<string, WeaponModifierSettings> _allModifiers = new();

    public IWeaponModifier Get(string key) =>
        _allModifiers.Dictionary.GetValueOrDefault(key)
        ?? throw new ArgumentOutOfRangeException(nameof(key), $"Weapon modifier '{key}' is not registered");

    /// <summary>
    /// Hands out the stored object itself; WeaponSettings.RemoveModifier needs the same instance
    /// that was added.
    /// </summary>
    public IWeaponModifier Create(string key) => Get(key);
}
