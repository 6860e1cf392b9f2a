using Standfast.Inventory;
using Standfast.Levels;
using Standfast.Projectiles;
using Standfast.State.States;

namespace Standfast.Weapons;

/// <summary>Makes the stats of one weapon.</summary>
public sealed class WeaponSettingsFactory(IFactory<string, IWeaponModifier> modifierFactory)
{
    public WeaponSettings Create(IWeaponSettings baseSettings, string key, List<string>? modifierKeys) =>
        new(baseSettings, key, modifierKeys, modifierFactory);
}

/// <summary>Makes a weapon from its key and the keys of its modifiers.</summary>
public sealed class WeaponPlaceholderFactory(
    IFactory<string, IWeaponSettings> storage,
    WeaponSettingsFactory settingsFactory,
    BattleService battleService,
    ProjectileFactory projectileFactory,
    SignalBus bus) : IFactory<string, List<string>?, Weapon>
{
    public Weapon Create(string key, List<string>? modifierKeys) =>
        new(settingsFactory.Create(storage.Create(key), key, modifierKeys), battleService, projectileFactory, bus);
}

/// <summary>Makes a weapon from its record.</summary>
public sealed class WeaponFactory(IFactory<string, List<string>?, Weapon> factory) : IFactory<WeaponState, Weapon>
{
    public Weapon Create(WeaponState state) => factory.Create(state.WeaponSettingsKey, state.ModifierKeys);
}

/// <summary>Arms the hero: with the weapon he carries, or at the start of a run with his best sidearm.</summary>
public sealed class PlayerWeaponFactory(string defaultWeaponItemId, WeaponFactory weaponFactory, InventoryService inventoryService)
{
    public string DefaultWeaponItemId { get; } = defaultWeaponItemId;

    public Weapon Create(WeaponState state) => weaponFactory.Create(state);

    public Weapon CreateDefault() => Create(new WeaponState(inventoryService.GetPlayerWeaponLevelId(DefaultWeaponItemId), []));
}
