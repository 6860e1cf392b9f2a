using Standfast.Heroes;
using Standfast.Perks;
using Standfast.State;

namespace Standfast.Talents;

/// <summary>A talent that sets the health with which the hero starts a run.</summary>
public interface IHealthIncreaseTalent : ITalentSettings;

/// <summary>One level of an <see cref="IHealthIncreaseTalent"/>.</summary>
public interface IHealthIncreaseTalentLevelSettings : ITalentLevelSettings
{
    int StartHealth { get; }
}

/// <inheritdoc cref="IHealthIncreaseTalent"/>
public sealed class HealthIncreaseTalent : Talent, IHealthIncreaseTalent
{
    [Designer] private HealthIncreaseTalentLevelSettings[] _levels = [];

    public override IReadOnlyList<ITalentLevelSettings> Levels => _levels;
}

/// <inheritdoc cref="IHealthIncreaseTalentLevelSettings"/>
public sealed class HealthIncreaseTalentLevelSettings : IHealthIncreaseTalentLevelSettings
{
    [Designer] private int _startHealth;

    public int StartHealth => _startHealth;
}

/// <summary>Applies the talent to the hero of a new run.</summary>
public sealed class HealthIncreaseBonus(
    IHealthIncreaseTalentLevelSettings settings,
    UserStateService userStateService) : IPlayerBonus
{
    public void Issue(Player player)
    {
        userStateService.Battle.Player!.BaseHealth = settings.StartHealth;
        player.Health = settings.StartHealth;
    }
}

/// <summary>Makes the talent's effect from one of its levels.</summary>
public sealed class HealthIncreaseTalentFactory(Container container)
    : TalentBonusFactory<IHealthIncreaseTalentLevelSettings, HealthIncreaseBonus>(container);
