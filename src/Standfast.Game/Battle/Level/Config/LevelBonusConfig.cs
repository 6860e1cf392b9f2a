using Standfast.Bonuses;

namespace Standfast.Levels;

/// <summary>The bonuses that a level drops of its own, and how many of each it allows.</summary>
public abstract class LevelBonusConfig
{
    /// <summary>The weight of this table among all sources of bonuses.</summary>
    public abstract int Weight { get; }

    public abstract IReadOnlyList<IWeightedBonus> LevelBonuses { get; }

    public abstract IReadOnlyList<BonusLimit>? LevelLimits { get; }
}

/// <summary>The bonus table as a level's file gives it.</summary>
public sealed class LevelBonusConfigSerializable : LevelBonusConfig
{
    [Designer] private int _weight;
    [Designer] private WeightedBonus[] _levelBonuses = [];
    [Designer] private BonusLimit[]? _levelLimits;

    public override int Weight => _weight;

    public override IReadOnlyList<IWeightedBonus> LevelBonuses => _levelBonuses;

    public override IReadOnlyList<BonusLimit>? LevelLimits => _levelLimits;
}
