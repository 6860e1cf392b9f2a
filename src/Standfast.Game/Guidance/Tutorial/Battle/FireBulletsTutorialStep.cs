using Standfast.Bonuses;
using Standfast.Engine.Tweening;

namespace Standfast.Tutorial;

/// <summary>Points at the fire bullets and, once they are picked up, shows that the weapon has changed.</summary>
public sealed class FireBulletsTutorialStep(LevelTutorialContext context) : PickBonusLevelTutorialStep(context)
{
    private const float ShowSeconds = 4f;

    private static readonly Vector3 CursorOffset = new(0f, 100f, 0f);

    private BonusObject? _issued;
    private Tween? _showing;

    protected override Type BonusType => typeof(FireBulletsBonusObject);

    public override void Dispose()
    {
        _showing?.Kill();
        base.Dispose();
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        Subscriptions.Signal<BonusIssued>(Bus, OnBonusIssued);
    }

    protected override void TickLevel()
    {
        base.TickLevel();
        if (TutorStage == Stage.DeactivatedCursor && _issued is not null && _showing is null && IsFieldInView)
        {
            StopAndPoint(CursorType.Weapon, ScreenPointOf(_issued) + CursorOffset).Flash();
            _showing = Tween.Sequence().Wait(ShowSeconds).Call(() => IsStepFinished = true).Unscaled();
        }
    }

    private void OnBonusIssued(BonusIssued issue) => _issued ??= issue.BonusObject as FireBulletsBonusObject;
}
