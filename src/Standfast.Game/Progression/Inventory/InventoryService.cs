/*
 * Keeps the player's items in the inventory part of his state and answers what he owns, wears and
 * has chosen for battle. Armour moves between the bag (Items) and the slots, weapons have a list
 * of their own, and WeaponLevels holds the level at which each opened weapon fights, apart from
 * the copies owned. Adding, equipping and unequipping rebuild the upgrade cache before they fire
 * their own signal, so its handlers see current pairs. Those three do not save, whereas a change
 * of selection does.
 */
using Standfast.Heroes;
using Standfast.Money;
using Standfast.State;
using Standfast.State.States;
using Standfast.Texts;

namespace Standfast.Inventory;

/// <summary>The player's weapons and armour: what he owns, wears and takes into battle.</summary>
public sealed partial class InventoryService(
    UserStateService userStateService,
    IItemStorage itemStorage,
    SignalBus bus,
    Cashier cashier,
    Localizer localizer)
{
    private const int FirstLevel = 1;

    private readonly UserStateService _userStateService = userStateService;
    private readonly IItemStorage _itemStorage = itemStorage;
    private readonly SignalBus _bus = bus;
    private readonly Cashier _cashier = cashier;
    private readonly Localizer _localizer = localizer;

    private InventoryState Inventory => _userStateService.State.Inventory;

    /// <summary>
    /// Unequip leaves a slot's key in place with null for its value; OfType skips those.
    /// </summary>
    private IEnumerable<Item> EquippedItems => Inventory.Slots.Values.OfType<Item>();

    public ItemInfo GetItemWithLevelInfo(string itemLevelId) => _itemStorage.GetItemLevelInfo(itemLevelId);

    public ArmorInfo GetArmorLevelInfo(string itemLevelId) => _itemStorage.GetArmorLevelInfo(itemLevelId);

    public WeaponInfo GetWeaponLevelInfo(string itemLevelId) => _itemStorage.GetWeaponLevelInfo(itemLevelId);

    public ItemInfo GetItemInfo(string itemId) => _itemStorage.GetItemInfo(itemId);

    /// <summary>
    /// Lazy: the live list is read and sorted when the result is enumerated, not at this call.
    /// </summary>
    public IEnumerable<Item> GetInventoryItemsWithLevel() => Sort(Inventory.Items);

    public IEnumerable<Item> GetAllWeapons() => Sort(Inventory.Weapons);

    /// <summary>The rarest first, then the highest level; identical copies keep their order.</summary>
    public IEnumerable<Item> Sort(IEnumerable<Item> items) => items
        .OrderByDescending(item => InfoOf(item).RarityId)
        .ThenByDescending(item => InfoOf(item).GetLevel(item.ItemWithLevel))
        .ThenByDescending(item => item.ItemWithLevel, StringComparer.InvariantCulture);

    public void AddToInventory(string itemLevelId)
    {
        // Looked up first, so that an unknown id throws before anything is changed.
        var info = GetItemWithLevelInfo(itemLevelId);
        if (info.Type == ItemType.Weapon)
        {
            Inventory.Weapons.Add(Item.Create(itemLevelId));
            // A weapon with no recorded level is opened at this copy's level; a level already
            // recorded stays as it is.
            Inventory.WeaponLevels.TryAdd(_itemStorage.GetItemId(itemLevelId), info.GetLevel(itemLevelId));
        }
        else
        {
            Inventory.Items.Add(Item.Create(itemLevelId));
        }

        RebuildUpgradeCache();
        _bus.Fire(new ItemAdded(info, itemLevelId));
    }

    public bool IsWeaponOpened(string weaponId) => Inventory.WeaponLevels.ContainsKey(weaponId);

    public void OpenWeapon(string weaponId)
    {
        if (Inventory.WeaponLevels.TryAdd(weaponId, FirstLevel))
        {
            _bus.Fire(new WeaponOpened(weaponId));
        }
    }

    /// <summary>The item-level id at which this weapon fights.</summary>
    public string GetPlayerWeaponLevelId(string weaponId) =>
        GetItemInfo(weaponId).GetLevelId(Inventory.WeaponLevels.GetValueOrDefault(weaponId, FirstLevel)).ItemLevelId;

    public IReadOnlyList<string> GetSelectedWeapons() => Inventory.SelectedWeapons;

    /// <summary>How many weapons may be selected, not how many are.</summary>
    public int GetSelectedWeaponsCount() => Inventory.SelectedWeaponsCount;

    /// <summary>Whether the weapon is not selected yet, and a slot is free for it.</summary>
    public bool CanSelect(string itemLevelId) =>
        Inventory.SelectedWeapons.Count < Inventory.SelectedWeaponsCount
        && !Inventory.SelectedWeapons.Contains(_itemStorage.GetItemId(itemLevelId));

    /// <summary>
    /// Checks neither for a free slot nor for a repeat; CanSelect answers both and is to be asked
    /// beforehand.
    /// </summary>
    public void SelectWeapon(Item weapon) => SetSelected(weapon, isSelected: true).Forget();

    public void DeselectWeapon(Item weapon) => SetSelected(weapon, isSelected: false).Forget();

    /// <summary>
    /// Null both for a slot that has no entry and for one that was emptied.
    /// </summary>
    public Item? GetItemWithLevelInSlot(SlotType slot) => Inventory.Slots.GetValueOrDefault(slot);

    public SlotType? GetSlot(Item item)
    {
        foreach (var (slot, equipped) in Inventory.Slots)
        {
            if (equipped == item)
            {
                return slot;
            }
        }

        return null;
    }

    public void Equip(Item item)
    {
        var slots = InfoOf(item).Slots;
        // Must come before slots[0] is read below, which needs at least one slot.
        if (slots.Count == 0)
        {
            throw NoSlotFor(item);
        }

        // Put on a second time, one item would fill two slots, or a slot and the bag.
        if (GetSlot(item) is not null)
        {
            return;
        }

        // The first empty slot in the item's order, or else its first slot. With Upgrade1 and
        // Upgrade2 allowed and Upgrade1 taken, the item goes to Upgrade2; with both taken, the one
        // in Upgrade1 returns to the bag.
        var slot = slots.FirstOrDefault(candidate => GetItemWithLevelInSlot(candidate) is null, slots[0]);
        if (GetItemWithLevelInSlot(slot) is { } replaced)
        {
            Inventory.Items.Add(replaced);
        }

        Inventory.Items.Remove(item);
        Inventory.Slots[slot] = item;
        RebuildUpgradeCache();
        _bus.Fire(new ItemEquipped(item, slot));
    }

    public void Unequip(Item item)
    {
        var slot = GetSlot(item) ?? throw NoSlotFor(item);
        Inventory.Slots[slot] = null;
        Inventory.Items.Add(item);
        RebuildUpgradeCache();
        _bus.Fire(new ItemUnequipped(item, slot));
    }

    public int GetArmorHealthIncrease() => EquippedItems.Sum(item => GetArmorLevelInfo(item.ItemWithLevel).HealthIncrease);

    /// <summary>
    /// Raises base and current health by the same sum: pieces of 10 and 15 add 25 to both. Nothing
    /// records that it was done, so each call adds again, and the battle's Player must be set
    /// beforehand.
    /// </summary>
    public void ApplyArmor(Player player)
    {
        var health = GetArmorHealthIncrease();
        _userStateService.Battle.Player!.BaseHealth += health;
        player.Health += health;
    }

    private static InvalidOperationException NoSlotFor(Item item) => new($"Could not find slot for item '{item.ItemWithLevel}'");

    private ItemInfo InfoOf(Item item) => GetItemWithLevelInfo(item.ItemWithLevel);

    private async Task SetSelected(Item weapon, bool isSelected)
    {
        // The selection holds item ids, not levels: choosing pistol_1 stores pistol, so merging
        // that copy leaves the choice standing.
        var weaponId = _itemStorage.GetItemId(weapon.ItemWithLevel);
        if (isSelected)
        {
            Inventory.SelectedWeapons.Add(weaponId);
        }
        else
        {
            Inventory.SelectedWeapons.Remove(weaponId);
        }

        await _userStateService.SaveSafe();
        // Fired only once the save has been awaited, though the list itself changed before it.
        _bus.Fire(new WeaponSelectedChanged(weapon, isSelected));
    }
}
