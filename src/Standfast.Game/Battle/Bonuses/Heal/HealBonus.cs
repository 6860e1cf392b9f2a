/*
 * Heals through HealthService, reading the amount from the configuration when the pickup is taken,
 * not when it drops.
 */
using Standfast.Heroes;

namespace Standfast.Bonuses;

/// <summary>Gives the hero some health back.</summary>
public sealed class HealBonus(HealthService healthService, IHealBonusConfig config) : IBonus
{
    public IHealBonusConfig Config => config;

    public void Issue(Player player) => healthService.Heal(player, config.HealAmount);
}

/// <summary>Makes heals.</summary>
public sealed class HealBonusFactory(HealthService healthService) : IFactory<IBonusConfig, IBonus>
{
    /// <summary>
    /// The cast relies on the factory table pairing this factory with IHealBonusConfig.
    /// </summary>
    public IBonus Create(IBonusConfig config) => new HealBonus(healthService, (IHealBonusConfig)config);
}
