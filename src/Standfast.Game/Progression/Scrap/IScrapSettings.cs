using Standfast.Rewards;

namespace Standfast.Scrap;

/// <summary>The scrap boxes in the order in which they are opened; the last one repeats.</summary>
public interface IScrapSettings
{
    IReadOnlyList<IScrapBoxInfo> ScrapBoxes { get; }
    string MoneyId { get; }
}

/// <summary>A chest and the scrap that it takes.</summary>
public interface IScrapBoxInfo
{
    int RequiredScrapValue { get; }
    IRewardChest Chest { get; }
}
