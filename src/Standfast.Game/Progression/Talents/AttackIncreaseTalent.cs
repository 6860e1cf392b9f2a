using Standfast.Heroes;
using Standfast.Perks;
using Standfast.State;

namespace Standfast.Talents;

/// <summary>A talent that sets the multiplier of the hero's damage.</summary>
public interface IAttackIncreaseTalent : ITalentSettings;

/// <summary>One level of an <see cref="IAttackIncreaseTalent"/>.</summary>
public interface IAttackIncreaseTalentLevelSettings : ITalentLevelSettings
{
    float AttackMultiplier { get; }
}

/// <inheritdoc cref="IAttackIncreaseTalent"/>
public sealed class AttackIncreaseTalent : Talent, IAttackIncreaseTalent
{
    [Designer] private AttackIncreaseTalentLevelSettings[] _levels = [];

    public override IReadOnlyList<ITalentLevelSettings> Levels => _levels;
}

/// <inheritdoc cref="IAttackIncreaseTalentLevelSettings"/>
public sealed class AttackIncreaseTalentLevelSettings : IAttackIncreaseTalentLevelSettings
{
    [Designer] private float _attackMultiplier;

    public float AttackMultiplier => _attackMultiplier;
}

/// <summary>Applies the talent to the hero of a new run.</summary>
public sealed class AttackIncreaseBonus(
    IAttackIncreaseTalentLevelSettings settings,
    UserStateService userStateService) : IPlayerBonus
{
    public void Issue(Player player) => userStateService.Battle.Player!.BaseAttackMultiplier = settings.AttackMultiplier;
}

/// <summary>Makes the talent's effect from one of its levels.</summary>
public sealed class AttackIncreaseTalentFactory(Container container)
    : TalentBonusFactory<IAttackIncreaseTalentLevelSettings, AttackIncreaseBonus>(container);
