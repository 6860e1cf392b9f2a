namespace Standfast.Inventory;

/// <summary>How precious an item or a talent is.</summary>
public enum Rarity
{
    Common,
    Rare,
    Epic,
    Legendary,
}
