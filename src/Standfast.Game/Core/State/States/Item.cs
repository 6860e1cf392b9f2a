using System.Runtime.Serialization;

namespace Standfast.State.States;

/// <summary>One owned copy of a weapon or armour piece.</summary>
[DataContract]
public sealed class Item
{
    [DataMember] public Guid Id { get; set; }

    /// <summary>The catalogue's id of the item at its level, such as "pistol_1".</summary>
    [DataMember] public string ItemWithLevel { get; set; } = null!;

    public static Item Create(string itemWithLevel) => new() { Id = Rng.NewGuid(), ItemWithLevel = itemWithLevel };

    public bool EqualsButNotTheSame(Item other) => Id != other.Id && ItemWithLevel == other.ItemWithLevel;

    public override string ToString() => $"{nameof(Id)}: {Id}, {nameof(ItemWithLevel)}: {ItemWithLevel}";
}
