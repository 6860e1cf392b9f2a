using Standfast.Heroes;
using Standfast.Levels;
using Standfast.Utils;

namespace Standfast.Bonuses;

/// <summary>One of the things that a kill may lead to. The enabled sources compete by weight.</summary>
public interface IBonusSource : IWeightedObject
{
    bool IsEnabled { get; }

    BonusObject? CreateBonus(Vector3 position);
}

/// <summary>Drops a heal, but only for a hero who needs one.</summary>
public sealed class PlayerHealthBonusSource(
    IBonusSourcesSettings settings,
    IHealBonusConfig config,
    HealthService healthService,
    BonusFactory bonusFactory,
    BonusObjectFactory objectFactory) : IBonusSource
{
    public int Weight { get; } = settings.Weights["heal"];

    public bool IsEnabled => healthService.IsPlayerDamaged && bonusFactory.CanCreate(config);

    public BonusObject CreateBonus(Vector3 position) => objectFactory.Create(bonusFactory.Create(config), position);
}

/// <summary>Drops nothing, which is what most kills do.</summary>
public sealed class EmptyBonusSource(IBonusSourcesSettings settings) : IBonusSource
{
    public int Weight { get; } = settings.Weights["empty"];

    public bool IsEnabled => true;

    public BonusObject? CreateBonus(Vector3 position) => BonusObject.NoBonusObject;
}

/// <summary>Draws from a weighted list, passing over the kinds that have reached the level's limit.</summary>
public abstract class WeightedBonusSource(BonusFactory bonusFactory, BonusObjectFactory objectFactory) : IBonusSource
{
    public abstract int Weight { get; }

    public abstract bool IsEnabled { get; }

    protected abstract IReadOnlyList<IWeightedBonus> Bonuses { get; }

    public BonusObject? CreateBonus(Vector3 position) =>
        Bonuses.GetWeighted(row => row.Config is null || bonusFactory.CanCreate(row.Config)) is { Config: { } config }
            ? objectFactory.Create(bonusFactory.Create(config), position)
            : BonusObject.NoBonusObject;
}

/// <summary>Draws from the list that all levels share.</summary>
public sealed class DefaultBonusSource(
    DefaultBonusSourceSettings list, IBonusSourcesSettings settings, BonusFactory bonusFactory, BonusObjectFactory objectFactory)
    : WeightedBonusSource(bonusFactory, objectFactory)
{
    public override int Weight { get; } = settings.Weights["default"];

    public override bool IsEnabled => true;

    protected override IReadOnlyList<IWeightedBonus> Bonuses => list.BonusWeights;
}

/// <summary>Draws from the current level's own list, if it has one.</summary>
public sealed class LevelBonusSource(BattleService battleService, BonusFactory bonusFactory, BonusObjectFactory objectFactory)
    : WeightedBonusSource(bonusFactory, objectFactory)
{
    public override int Weight => battleService.Level.LevelConfig.Bonuses?.Weight ?? 0;

    public override bool IsEnabled => Weight > 0;

    protected override IReadOnlyList<IWeightedBonus> Bonuses => battleService.Level.LevelConfig.Bonuses?.LevelBonuses ?? [];
}
