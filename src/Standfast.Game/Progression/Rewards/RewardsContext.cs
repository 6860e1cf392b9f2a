using Standfast.Money;

namespace Standfast.Rewards;

/// <summary>Goes with every reward: where on the screen its coins fly from, if they are to be shown.</summary>
public sealed record RewardsContext(CoinsVisualizeSource? CoinsVisualizeSource)
{
    public static RewardsContext Empty { get; } = new(CoinsVisualizeSource: null);

    public static RewardsContext From(Vector3 emitPosition) => new(new CoinsVisualizeSource(emitPosition));
}
