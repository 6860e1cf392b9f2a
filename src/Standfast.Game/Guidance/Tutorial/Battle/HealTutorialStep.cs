/*
 * Waits for a HealBonusObject through its base class, and finishes once the arrow has bounced or
 * the bonus is gone.
 */
using Standfast.Bonuses;

namespace Standfast.Tutorial;

/// <summary>Points at the medical kit.</summary>
public sealed class HealTutorialStep(LevelTutorialContext context) : PickBonusLevelTutorialStep(context)
{
    protected override Type BonusType => typeof(HealBonusObject);

    public override bool IsFinished() => IsStepFinished || TutorStage == Stage.DeactivatedCursor;
}
