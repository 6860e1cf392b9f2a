/*
 * Turns two equal copies of an item, and the price of their level, into one item of the next
 * level. Upgrade starts Merge, which picks the pair with GetUpgradeItems, takes the money, swaps
 * the items in the player's state, rebuilds the cache, saves, and then fires ItemUpgraded. The
 * cache of mergeable ids serves the whole class: code that adds or removes an item must call
 * RebuildUpgradeCache afterwards, or HasPair answers from old counts. CanUpgrade is to be asked
 * first, because Merge throws where CanUpgrade returns a message.
 */
using Standfast.Engine.Services;
using Standfast.Money;
using Standfast.State.States;

namespace Standfast.Inventory;

// Merging: two copies of one level, and that level's price, make one item of the next level.
public sealed partial class InventoryService
{
    /// <summary>
    /// Null until first needed. A type without a pair has no entry, hence the TryGetValue in
    /// HasPair.
    /// </summary>
    private Dictionary<ItemType, HashSet<string>>? _itemsForUpgradeCache;

    /// <summary>The item-level ids of which the player has a pair that can be merged, whether or not he can pay.</summary>
    public IReadOnlyDictionary<ItemType, HashSet<string>> ItemsForUpgradeCache
    {
        get
        {
            if (_itemsForUpgradeCache is null)
            {
                RebuildUpgradeCache();
            }

            return _itemsForUpgradeCache!;
        }
    }

    public void RebuildUpgradeCache()
    {
        // Bag, worn and weapon copies are counted together, so one worn and one in the bag make a
        // pair. With two pistol_1 and one pistol_2 owned, only pistol_1 gets in; ids of a last
        // level are dropped, having nothing to rise to.
        _itemsForUpgradeCache = Inventory.Items.Concat(EquippedItems).Concat(Inventory.Weapons)
            .CountBy(item => item.ItemWithLevel)
            .Where(copies => copies.Value >= 2 && !IsLastLevel(copies.Key))
            .GroupBy(copies => GetItemWithLevelInfo(copies.Key).Type, copies => copies.Key)
            .ToDictionary(ids => ids.Key, ids => ids.ToHashSet());
        // Fired after the assignment, so a handler that reads the cache gets the new sets and does
        // not start another rebuild.
        _bus.Fire(new UpgradeItemsChanged());
    }

    /// <summary>Whether the item can be merged now, and what to tell the player when it cannot.</summary>
    public (bool CanUpgrade, string Message) CanUpgrade(Item item)
    {
        var info = InfoOf(item);
        var level = info.GetLevel(item.ItemWithLevel);
        if (info.IsMaxLevel(level))
        {
            return (false, _localizer.Get("cantUpgradeMaxLevel"));
        }

        if (!_cashier.Has(info.GetLevelId(level).UpgradePrice))
        {
            return (false, _localizer.Get("cantUpgradeNotEnoughMoney"));
        }

        var hasCopy = info.Type == ItemType.Weapon ? Inventory.Weapons.Exists(item.EqualsButNotTheSame) : HasPair(info.Type, item);
        // The message is filled in even when the answer is true, so it means something only beside
        // a false.
        return (hasCopy, _localizer.Format("cantUpgradeNoMatchingItemsFormat", Languages.Translate(info.Title), level));
    }

    /// <summary>The copy that rises a level and the one that is used up. Worn armour stays on.</summary>
    public (Item? Kept, Item? Merged) GetUpgradeItems(Item item)
    {
        if (EquippedItems.FirstOrDefault(item.EqualsButNotTheSame) is { } equipped)
        {
            return (equipped, item);
        }

        return Inventory.Items.Concat(Inventory.Weapons).FirstOrDefault(item.EqualsButNotTheSame) is { } copy
            ? (item, copy)
            : (null, null);
    }

    /// <summary>Appends every owned item of the type that has a copy to merge with.</summary>
    public void FillItemsForUpgrade(ItemType type, List<Item> items)
    {
        var owned = type == ItemType.Weapon ? GetAllWeapons() : GetInventoryItemsWithLevel().Concat(EquippedItems);
        items.AddRange(owned.Where(item => HasPair(type, item)));
    }

    /// <summary>
    /// Merge runs synchronously as far as its save; an exception from it lands in the task handed
    /// to Forget.
    /// </summary>
    public void Upgrade(Item item) => Merge(item).Forget();

    private async Task Merge(Item item)
    {
        if (GetUpgradeItems(item) is not ({ } kept, { } merged))
        {
            throw new InvalidOperationException($"Item '{item.ItemWithLevel}' has no copy to merge with");
        }

        var info = InfoOf(kept);
        var level = info.GetLevel(kept.ItemWithLevel);
        if (info.IsMaxLevel(level))
        {
            throw new ArgumentOutOfRangeException(nameof(item), $"Can not upgrade item '{kept.ItemWithLevel}', it has max level");
        }

        // The pair and the level are checked before this point, so a merge refused for either
        // costs nothing. Two pistol_1 at level 1 pay the price of level 1 and become the id at
        // level 2.
        var price = info.GetLevelId(level).UpgradePrice;
        if (!_cashier.TrySpend(price, new CashOperationPayload("upgrade_item")))
        {
            throw new InvalidOperationException($"Could not spend '{price}' when upgrading '{item}'");
        }

        var upgraded = Item.Create(info.GetLevelId(level + 1).ItemLevelId);
        if (info.Type == ItemType.Weapon)
        {
            MergeWeapons(kept, merged, upgraded, level + 1);
        }
        else
        {
            MergeArmor(kept, merged, upgraded);
        }

        RebuildUpgradeCache();
        await _userStateService.SaveSafe();
        _bus.Fire(new ItemUpgraded(kept, upgraded, merged, info.Type));
    }

    private void MergeWeapons(Item kept, Item merged, Item upgraded, int level)
    {
        Inventory.Weapons.Remove(merged);
        Inventory.Weapons.Remove(kept);
        Inventory.Weapons.Add(upgraded);

        var weaponId = _itemStorage.GetItemId(kept.ItemWithLevel);
        // The fighting level never falls here: merging two level 1 copies of a weapon already at
        // level 3 gives max(2, 3) = 3.
        Inventory.WeaponLevels[weaponId] = Math.Max(level, Inventory.WeaponLevels.GetValueOrDefault(weaponId));
    }

    private void MergeArmor(Item kept, Item merged, Item upgraded)
    {
        // The used-up copy is worn only when both are, as in Upgrade1 and Upgrade2; one slot is
        // then emptied and the other takes the new item.
        if (GetSlot(merged) is { } emptiedSlot)
        {
            Inventory.Slots.Remove(emptiedSlot);
        }
        else
        {
            Inventory.Items.Remove(merged);
        }

        if (GetSlot(kept) is { } slot)
        {
            Inventory.Slots[slot] = upgraded;
        }
        else
        {
            Inventory.Items.Remove(kept);
            Inventory.Items.Add(upgraded);
        }
    }

    private bool HasPair(ItemType type, Item item) =>
        ItemsForUpgradeCache.TryGetValue(type, out var ids) && ids.Contains(item.ItemWithLevel);

    private bool IsLastLevel(string itemLevelId)
    {
        var info = GetItemWithLevelInfo(itemLevelId);
        return info.IsMaxLevel(info.GetLevel(itemLevelId));
    }
}
