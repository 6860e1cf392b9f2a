using System.Diagnostics.CodeAnalysis;

namespace Standfast.Inventory;

/// <summary>The catalogue of items. An item id ("pistol") names an item, an item-level id ("pistol_1") one level of it.</summary>
public interface IItemStorage
{
    ItemInfo GetItemLevelInfo(string itemLevelId);

    bool TryGetItemWithLevelInfo(string itemLevelId, [NotNullWhen(true)] out ItemInfo? info);

    WeaponInfo GetWeaponLevelInfo(string itemLevelId);

    ArmorInfo GetArmorLevelInfo(string itemLevelId);

    ItemInfo GetItemInfo(string itemId);

    string GetItemId(string itemLevelId);

    bool TryGetItemInfo(string itemId, [NotNullWhen(true)] out ItemInfo? info);
}
