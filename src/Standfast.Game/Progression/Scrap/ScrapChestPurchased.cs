using Standfast.Rewards;

namespace Standfast.Scrap;

/// <summary>A scrap box has been opened; the number is how many were opened before it.</summary>
public sealed record ScrapChestPurchased(int Number, int ScrapValue, IRewardChest RewardChest);
