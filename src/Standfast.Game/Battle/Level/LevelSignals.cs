namespace Standfast.Levels;

/// <summary>The level is built, but not yet activated.</summary>
public sealed record LevelLoaded(LevelEnvironment Level);

/// <summary>The last enemy is gone and the hero stands.</summary>
public sealed record LevelRewardsCollectingStarted(ILevelConfig LevelConfig);

/// <summary>Loot, perks and roulette are done with, and the way on may open.</summary>
public sealed record LevelRewardsCollectingFinished;

/// <summary>The hero has gone through the portal, or has fallen.</summary>
public sealed record LevelFinished(bool IsWin, ILevelConfig LevelConfig);
