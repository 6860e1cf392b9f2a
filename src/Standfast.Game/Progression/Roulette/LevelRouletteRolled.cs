using Standfast.Rewards;

namespace Standfast.Roulette;

/// <summary>The segment on which a wheel will stop has been drawn.</summary>
public sealed record LevelRouletteRolled(IWeightedSingleReward Reward, RouletteMode Mode);
