namespace Standfast.Bonuses;

/// <summary>The bonuses that may drop in any level.</summary>
public sealed class DefaultBonusSourceSettings : Asset
{
    [Designer] private WeightedBonus[] _bonusWeights = [];

    public IReadOnlyList<IWeightedBonus> BonusWeights => _bonusWeights;
}
