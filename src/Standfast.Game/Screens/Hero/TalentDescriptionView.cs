/*
 * Fills in a perk's description for talents. UpdateTexts looks up the settings of the talent's
 * current level, ValueOf turns them into one whole number according to their kind, and the
 * localizer puts it into the text.
 */
using Standfast.Perks;
using Standfast.Talents;
using Standfast.UI.Widgets;

namespace Standfast.UI.Hero;

/// <summary>Says what a talent gives at its present level.</summary>
public sealed class TalentDescriptionView : PerkView
{
    private TalentService _talentService = null!;

    public void Construct(TalentService talentService) => _talentService = talentService;

    protected override void UpdateTexts(IPerkSettings settings)
    {
        base.UpdateTexts(settings);
        // Perk settings that are not a talent fail this cast.
        var talent = (ITalentSettings)settings;
        var level = _talentService.GetTalentLevelSettings(talent, _talentService.GetTalentLevel(talent));
        Description.Text = Localizer.Format(talent.Description, ValueOf(level));
    }

    /// <summary>
    /// A new kind of level settings needs an arm here, or showing it throws.
    /// </summary>
    private static int ValueOf(ITalentLevelSettings level) => level switch
    {
        IAttackIncreaseTalentLevelSettings attack => PercentGained(attack.AttackMultiplier),
        IBattleExperienceIncreaseTalentLevelSettings experience => PercentGained(experience.BattleExperienceMultiplier),
        IHealthIncreaseTalentLevelSettings health => health.StartHealth,
        _ => throw new ArgumentOutOfRangeException(nameof(level), $"Could not format description of talent '{level.GetType().Name}'"),
    };

    /// <summary>
    /// A multiplier of 1.25 gives 125 - 100 = 25; the cast drops any fraction.
    /// </summary>
    private static int PercentGained(float multiplier) => (int)(multiplier * 100) - 100;
}
