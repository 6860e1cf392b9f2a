namespace Standfast.Rewards;

/// <summary>A chest has been opened and has given these rewards.</summary>
public sealed record ChestOpened(IRewardChest Chest, IReadOnlyList<IReward> Rewards);

/// <summary>No opened chest is waiting to be shown.</summary>
public sealed record AllChestRewardsIssued;

/// <summary>The last coin of this currency has reached its counter.</summary>
public sealed record CoinAnimationFinished(string MoneyId);

/// <summary>The pickups of a won level have all flown into the hero.</summary>
public sealed record LevelRewardViewCollectionFinished;
