using Standfast.Utils;

namespace Standfast.Rewards;

/// <summary>Groups of rewards, of which opening the chest gives exactly one.</summary>
public interface IRewardChest
{
    IReadOnlyList<IWeightedReward> Rewards { get; }
}

/// <summary>A group of rewards that are given together, with its chance.</summary>
public interface IWeightedReward : IWeightedObject
{
    IReadOnlyList<IReward> Rewards { get; }
}
