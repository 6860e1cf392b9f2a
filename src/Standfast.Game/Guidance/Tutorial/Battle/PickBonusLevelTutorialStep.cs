using Standfast.Bonuses;
using Standfast.Engine.Tweening;
using Standfast.Levels;
using Standfast.Timing;

namespace Standfast.Tutorial;

/// <summary>Stops the battle to point at a kind of bonus, a moment after the first one has dropped.</summary>
public abstract class PickBonusLevelTutorialStep : LevelTutorialStep
{
    private const float CursorOffset = -100f;
    private const float BounceTop = -150f;
    private const int Bounces = 4;
    private const float BounceSeconds = 1f;

    private static readonly TimeSpan PointingDelay = TimeSpan.FromSeconds(2);
    private static readonly Vector2 MaskSize = new(200f);

    private BonusObject? _bonus;
    private TimerId? _delay;
    private Tween? _pointing;

    protected PickBonusLevelTutorialStep(LevelTutorialContext context)
        : base(context) => Bus.Subscribe<LevelObjectActivated>(OnLevelObjectActivated);

    protected enum Stage
    {
        None,
        BonusCreated,
        ActivatedCursor,
        DeactivatedCursor,
    }

    protected Stage TutorStage { get; private set; }

    protected abstract Type BonusType { get; }

    private bool IsBonusThere => _bonus is { State: LevelObjectState.Activated, IsIssued: false };

    public override bool CanStart() => IsBonusThere && base.CanStart();

    public override void Dispose()
    {
        Bus.Unsubscribe<LevelObjectActivated>(OnLevelObjectActivated);
        Timers.Cancel(_delay);
        _pointing?.Kill();
        base.Dispose();
    }

    protected override void TickLevel()
    {
        if (TutorStage == Stage.BonusCreated)
        {
            _delay = Timers.SetTimer(PointingDelay, () => _delay = null);
            TutorStage = Stage.ActivatedCursor;
        }

        if (TutorStage == Stage.ActivatedCursor && _pointing is null)
        {
            AwaitMomentToPoint();
        }
    }

    // A drop that was gone before its lesson's turn came leaves the lesson to the next one.
    private void OnLevelObjectActivated(LevelObjectActivated activation)
    {
        if (activation.Obj.GetType() == BonusType && TutorStage <= Stage.BonusCreated && !IsBonusThere)
        {
            _bonus = (BonusObject)activation.Obj;
            TutorStage = Stage.BonusCreated;
        }
    }

    private void AwaitMomentToPoint()
    {
        if (_bonus is not { } bonus || !IsBonusThere)
        {
            // The player has found it unaided.
            TutorStage = Stage.DeactivatedCursor;
        }
        else if (_delay is null && IsFieldInView && CameraController.CheckPointInViewport(bonus.Position).IsInViewport)
        {
            PointAt(ScreenPointOf(bonus));
        }
    }

    private void PointAt(Vector3 point)
    {
        Stop();
        var arrow = ArrowAt(point, rest: -(BounceTop + CursorOffset), top: -BounceTop, showFader: true)!;
        Cursors.ActivateMask(point, MaskSize);
        _pointing = arrow.Node.TweenPositionY(arrow.StrokeEnd.Y, BounceSeconds).Looped(Bounces).Unscaled().OnComplete(() =>
        {
            Resume();
            TutorStage = Stage.DeactivatedCursor;
        });
    }
}
