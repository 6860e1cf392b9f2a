using Standfast.Utils;

namespace Standfast.Perks;

/// <summary>An improvement of the hero that lasts for one run.</summary>
public interface IPerk
{
    IPerkSettings Settings { get; }

    /// <summary>Whether a run can have it only once.</summary>
    bool IsUnique { get; }
}

/// <summary>A perk with its chance of being offered.</summary>
public interface IWeightedPerk : IWeightedObject
{
    IPerk Perk { get; }
}
