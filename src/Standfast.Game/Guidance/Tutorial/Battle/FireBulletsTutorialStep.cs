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
        // The rounds shrink away as they are taken, and stopped halfway they would hang over the hero as a ring of nothing. So the
        // rounds are shown over him once they are gone, where he then stands, which is where he took them a moment before.
        if (TutorStage == Stage.DeactivatedCursor && _issued is { IsDisposed: true } && _showing is null && IsFieldInView)
        {
            StopAndPoint(CursorType.Weapon, ScreenPointOf(BattleService.Player) + CursorOffset).Flash();
            _showing = Tween.Sequence().Wait(ShowSeconds).Call(() => IsStepFinished = true).Unscaled();
        }
    }

    private void OnBonusIssued(BonusIssued issue) => _issued ??= issue.BonusObject as FireBulletsBonusObject;
}
