using System.Runtime.Serialization;
using Standfast.Inventory;

namespace Standfast.State.States;

/// <summary>The weapons and armour that the player owns.</summary>
[DataContract]
public sealed class InventoryState
{
    /// <summary>Armour in the bag; what is worn is in <see cref="Slots"/> only.</summary>
    [DataMember] public List<Item> Items { get; set; } = [];

    [DataMember] public List<Item> Weapons { get; set; } = [];
    [DataMember] public Dictionary<SlotType, Item?> Slots { get; set; } = [];

    /// <summary>The level at which each opened weapon fights.</summary>
    [DataMember] public Dictionary<string, int> WeaponLevels { get; set; } = [];

    [DataMember] public List<string> SelectedWeapons { get; } = [];
    [DataMember] public int SelectedWeaponsCount { get; set; } = 3;
}
