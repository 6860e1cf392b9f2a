using Standfast.Utils;

namespace Standfast.Rewards;

/// <summary>One reward with its chance: a segment of a wheel.</summary>
public interface IWeightedSingleReward : IWeightedObject
{
    IReward Reward { get; }
}

/// <inheritdoc cref="IWeightedSingleReward"/>
public sealed class WeightedSingleReward : Asset, IWeightedSingleReward
{
    [Designer] private IReward _reward = null!;
    [Designer] private int _weight;

    public IReward Reward => _reward;
    public int Weight => _weight;
}
