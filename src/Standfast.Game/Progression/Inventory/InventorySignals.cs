using Standfast.State.States;

namespace Standfast.Inventory;

/// <summary>The player has gained an item.</summary>
public sealed record ItemAdded(ItemInfo ItemInfo, string ItemLevel);

/// <summary>A piece of armour was put on.</summary>
public sealed record ItemEquipped(Item Item, SlotType ToSlot);

/// <summary>A piece of armour was taken off; the slot is the one it left.</summary>
public sealed record ItemUnequipped(Item Item, SlotType ToSlot);

/// <summary>Two copies have been merged into one of the next level.</summary>
public sealed record ItemUpgraded(Item PrevItem, Item UpgradedItem, Item MergedItem, ItemType ItemType);

/// <summary>A weapon was chosen for battle, or put back.</summary>
public sealed record WeaponSelectedChanged(Item Weapon, bool IsSelected);

/// <summary>A weapon has become available in battle.</summary>
public sealed record WeaponOpened(string ItemId);

/// <summary>What can be merged may have changed.</summary>
public sealed record UpgradeItemsChanged;
