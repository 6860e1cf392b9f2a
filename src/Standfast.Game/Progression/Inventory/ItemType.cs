namespace Standfast.Inventory;

/// <summary>Whether an item is worn or fired.</summary>
public enum ItemType
{
    Armor,
    Weapon,
}
