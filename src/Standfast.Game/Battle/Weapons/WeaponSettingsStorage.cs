using Standfast.Settings;

namespace Standfast.Weapons;

/// <summary>Every weapon by key. The key of one of the hero's is its item-level id, such as <c>pistol_1</c>.</summary>
public sealed class WeaponSettingsStorage : FixedPathSettingsAssetSingleton<WeaponSettingsStorage>, IFactory<string, IWeaponSettings>
{
    [Designer] private SerializableDictionary<string, WeaponSettingsSerializable> _allSettings = new();
    [Designer] private int _selectedWeaponExtraWeight;

    /// <summary>How much likelier a weapon is to drop when the player has selected it.</summary>
    public int SelectedWeaponExtraWeight => _selectedWeaponExtraWeight;

    public IWeaponSettings Get(string key) =>
        _allSettings.Dictionary.GetValueOrDefault(key)
        ?? throw new ArgumentOutOfRangeException(nameof(key), $"Weapon '{key}' is not registered");

    public IWeaponSettings Create(string key) => Get(key);
}
