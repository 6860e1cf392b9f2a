using Standfast.Heroes;
using Standfast.Inventory;
using Standfast.State;
using Standfast.State.States;
using Standfast.Utils;
using Standfast.Weapons;

namespace Standfast.Bonuses;

/// <summary>Swaps the hero's weapon for the one that was chosen when the bonus dropped. His perks go with him.</summary>
public sealed class ChangeWeaponBonus(
    IChangeWeaponBonusConfig config,
    string? weaponItemLevelId,
    WeaponFactory weaponFactory,
    UserStateService userStateService,
    SignalBus bus) : IBonus
{
    public IChangeWeaponBonusConfig Config => config;

    /// <summary>None when the player has opened no weapon but the one in his hands.</summary>
    public string? WeaponItemLevelId => weaponItemLevelId;

    public void Issue(Player player)
    {
        var battle = userStateService.Battle;
        player.Weapon = weaponFactory.Create(new WeaponState(weaponItemLevelId!, battle.Weapon!.ModifierKeys));
        battle.ChangeWeapon(player.Weapon.Settings);
        bus.Fire(new WeaponChanged(player.Weapon));
    }
}

/// <summary>Makes weapon drops, choosing among the player's other weapons and favouring those that he has selected.</summary>
public sealed class ChangeWeaponBonusFactory(
    WeaponFactory weaponFactory,
    UserStateService userStateService,
    WeaponSettingsStorage weaponSettings,
    InventoryService inventoryService,
    IItemStorage itemStorage,
    SignalBus bus) : IFactory<IBonusConfig, IBonus>
{
    public IBonus Create(IBonusConfig config)
    {
        var settings = (IChangeWeaponBonusConfig)config;
        return new ChangeWeaponBonus(settings, PickWeapon(settings), weaponFactory, userStateService, bus);
    }

    private string? PickWeapon(IChangeWeaponBonusConfig config)
    {
        var carried = itemStorage.GetItemId(userStateService.Battle.Weapon!.WeaponSettingsKey);
        var candidates = config.AllWeaponWeights
            .Where(row => row.WeaponItemId != carried && inventoryService.IsWeaponOpened(row.WeaponItemId))
            .Select(row => new SelectedWeapon(row.WeaponItemId, row.Weight + ExtraWeight(row.WeaponItemId)))
            .ToList();
        return candidates.Count > 0 ? inventoryService.GetPlayerWeaponLevelId(candidates.GetWeighted().WeaponItemId) : null;
    }

    private int ExtraWeight(string weaponItemId) =>
        inventoryService.GetSelectedWeapons().Contains(weaponItemId) ? weaponSettings.SelectedWeaponExtraWeight : 0;

    private sealed record SelectedWeapon(string WeaponItemId, int Weight) : IWeightedWeapon;
}
