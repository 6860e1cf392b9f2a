using Standfast.Bonuses;
using Standfast.Engine.Tweening;
using Standfast.Levels;
using Standfast.Timing;
using Standfast.Views;

namespace Standfast.Tutorial;

/// <summary>Stops the battle to point at a kind of bonus, a moment after the first one has dropped.</summary>
public abstract class PickBonusLevelTutorialStep : LevelTutorialStep
{
    private const float CursorOffset = -100f;
    private const float BounceTop = -150f;
    private const int Bounces = 4;
    private const float BounceSeconds = 1f;

    // How far from where it fell a bonus may be laid, in world units, and how finely the ground about it is tried.
    private const float OpenReach = 6f;
    private const float OpenStep = 0.5f;
    private const int OpenWays = 16;

    private static readonly TimeSpan PointingDelay = TimeSpan.FromSeconds(2);
    private static readonly Vector2 MaskSize = new(200f);

    // Gathered for the bonus alone, so that the lesson on screen keeps its own layout.
    private readonly LessonLayout _ground = new();
    private readonly List<WorldLandmark> _parts = [];
    private readonly List<Rect> _seen = [];
    private readonly List<Rect> _shifted = [];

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

    /// <summary>Whether the hero has found the bonus, though it is still there to be taken.</summary>
    protected virtual bool IsBonusReached => false;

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
            if (!IsLearnt)
            {
                LayInTheOpen(_bonus);
            }
        }
    }

    /// <summary>
    /// A bonus that falls where the hero, his ring or his bars would stand in front of it, as the first bug falls at his feet,
    /// is laid at the nearest spot about it where its lesson shows it whole, frame and all.
    /// </summary>
    private void LayInTheOpen(BonusObject bonus)
    {
        if (!SeeOnGround(bonus, out var own))
        {
            return;
        }

        var (drop, dropPoint) = (bonus.Position, ScreenPointOf(bonus));
        for (var reach = 0f; reach <= OpenReach; reach += OpenStep)
        {
            var ways = reach == 0f ? 1 : OpenWays;
            for (var way = 0; way < ways; way++)
            {
                var angle = way * MathF.Tau / ways;
                var spot = drop + (new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * reach);
                var shift = CameraController.GetScreenPosition(spot) with { Z = 0f } - dropPoint;
                if (Level!.IsPositionWithinBorders(spot) && IsSeenWhole(own, new Vector2(shift.X, shift.Y)))
                {
                    bonus.Position = spot;
                    return;
                }
            }
        }
    }

    /// <summary>Gathers what must stay readable about a bonus, and where its own parts and the frame about it are seen.</summary>
    private bool SeeOnGround(BonusObject bonus, out Node own)
    {
        own = null!;
        if (CursorManager is not { } cursors || Field is not { } field || !Views.TryGetView<LevelObjectView>(bonus, out var view))
        {
            return false;
        }

        _ground.Gather(UIManager.CoreCanvas, null, cursors.Node, field);
        _parts.Clear();
        view.Node.FindAllInChildren(_parts, includeInactive: false);
        _seen.Clear();

        // A view that has just come out of its pool may not stand on its bonus yet.
        foreach (var part in _parts)
        {
            _seen.Add(part.OnScreen(CameraController, bonus.Position + (part.Node.Position - view.Node.Position)));
        }

        var point = ScreenPointOf(bonus);
        _seen.Add(new Rect(new Vector2(point.X, point.Y) - (MaskSize / 2f), MaskSize));
        own = view.Node;
        return true;
    }

    // Whether the bonus, moved this far on the screen, would lie whole in view and clear of all else that must stay readable.
    private bool IsSeenWhole(Node own, Vector2 shift)
    {
        _shifted.Clear();
        foreach (var rect in _seen)
        {
            _shifted.Add(rect with { X = rect.X + shift.X, Y = rect.Y + shift.Y });
        }

        return _ground.AreClear(_shifted, new Rect(Vector2.Zero, Screen.Size), own);
    }

    private void AwaitMomentToPoint()
    {
        if (_bonus is not { } bonus || !IsBonusThere || IsBonusReached)
        {
            // The player has found it unaided.
            TutorStage = Stage.DeactivatedCursor;
        }
        // Where the hero has walked in front of it, the lesson waits until he stands clear of it again.
        else if (_delay is null && IsFieldInView && CameraController.CheckPointInViewport(bonus.Position).IsInViewport
            && SeeOnGround(bonus, out var own) && IsSeenWhole(own, Vector2.Zero))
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
