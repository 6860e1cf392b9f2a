/*
 * Holds a chest's weighted groups in designer-set fields and offers them through IRewardChest,
 * with the rewards of one group kept together.
 */
using Standfast.Engine.Graphics;
using Standfast.Utils;

namespace Standfast.Rewards;

/// <summary>A designer's chest.</summary>
public sealed class RewardChestSerializable : Asset, IRewardChest
{
    [Designer] private WeightedReward[] _rewards = [];

    /// <summary>
    /// Array covariance lets the array itself serve as the interface's list, without a copy.
    /// </summary>
    public IReadOnlyList<IWeightedReward> Rewards => _rewards;

    public Sprite? Picture { get; init; }

    public override string ToString() => Name;

    /// <inheritdoc cref="IWeightedReward"/>
    public sealed class WeightedReward : WeightedObject, IWeightedReward
    {
        [Designer] private IReward[] _rewards = [];

        public IReadOnlyList<IReward> Rewards => _rewards;
    }
}
