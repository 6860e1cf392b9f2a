namespace Standfast.Inventory;

/// <summary>Where armour is worn. The names are keys in the save file.</summary>
public enum SlotType
{
    Body,
    Legs,
    Boots,
    Upgrade1,
    Upgrade2,
}
