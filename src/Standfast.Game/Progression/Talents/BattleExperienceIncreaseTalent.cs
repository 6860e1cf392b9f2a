using Standfast.Heroes;
using Standfast.Perks;
using Standfast.State;

namespace Standfast.Talents;

/// <summary>A talent that sets the multiplier of the experience that earns perks.</summary>
public interface IBattleExperienceIncreaseTalent : ITalentSettings;

/// <summary>One level of an <see cref="IBattleExperienceIncreaseTalent"/>.</summary>
public interface IBattleExperienceIncreaseTalentLevelSettings : ITalentLevelSettings
{
    float BattleExperienceMultiplier { get; }
}

/// <inheritdoc cref="IBattleExperienceIncreaseTalent"/>
public sealed class BattleExperienceIncreaseTalent : Talent, IBattleExperienceIncreaseTalent
{
    [Designer] private BattleExperienceIncreaseTalentLevelSettings[] _levels = [];

    public override IReadOnlyList<ITalentLevelSettings> Levels => _levels;
}

/// <inheritdoc cref="IBattleExperienceIncreaseTalentLevelSettings"/>
public sealed class BattleExperienceIncreaseTalentLevelSettings : IBattleExperienceIncreaseTalentLevelSettings
{
    [Designer] private float _battleExperienceMultiplier;

    public float BattleExperienceMultiplier => _battleExperienceMultiplier;
}

/// <summary>Applies the talent to the hero of a new run.</summary>
public sealed class BattleExperienceIncreaseBonus(
    IBattleExperienceIncreaseTalentLevelSettings settings,
    UserStateService userStateService) : IPlayerBonus
{
    public void Issue(Player player) =>
        userStateService.Battle.Player!.BattleExperienceMultiplier = settings.BattleExperienceMultiplier;
}

/// <summary>Makes the talent's effect from one of its levels.</summary>
public sealed class BattleExperienceIncreaseTalentFactory(Container container)
    : TalentBonusFactory<IBattleExperienceIncreaseTalentLevelSettings, BattleExperienceIncreaseBonus>(container);
