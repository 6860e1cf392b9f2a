using Standfast.Utils;

namespace Standfast.Bonuses;

/// <summary>One row of a weighted bonus list. A row without a configuration drops nothing.</summary>
public interface IWeightedBonus : IWeightedObject
{
    IBonusConfig? Config { get; }
}

/// <summary>A row as the designer wrote it.</summary>
public sealed class WeightedBonus : WeightedObject, IWeightedBonus
{
    [Designer] private BonusSettings? _settings;

    public IBonusConfig? Config => _settings;
}
