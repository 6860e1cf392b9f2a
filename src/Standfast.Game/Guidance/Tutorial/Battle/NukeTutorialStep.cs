using Standfast.Bonuses;

namespace Standfast.Tutorial;

/// <summary>Points at the bomb that clears the ground around it.</summary>
public sealed class NukeTutorialStep(LevelTutorialContext context) : PickBonusLevelTutorialStep(context)
{
    protected override Type BonusType => typeof(NukeBonusObject);

    public override bool IsFinished() => IsStepFinished || TutorStage == Stage.DeactivatedCursor;
}
