using Standfast.Engine.Graphics;
using Standfast.Utils;

namespace Standfast.Rewards;

/// <summary>Groups of rewards, of which opening the chest gives exactly one.</summary>
public interface IRewardChest
{
    IReadOnlyList<IWeightedReward> Rewards { get; }

    /// <summary>What it looks like while it is opened. Without a picture of its own it is a scrap box.</summary>
    Sprite? Picture => null;
}

/// <summary>A group of rewards that are given together, with its chance.</summary>
public interface IWeightedReward : IWeightedObject
{
    IReadOnlyList<IReward> Rewards { get; }
}
