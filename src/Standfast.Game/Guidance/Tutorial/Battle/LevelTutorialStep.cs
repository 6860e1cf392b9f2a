using Standfast.Cameras;
using Standfast.Campaigns;
using Standfast.Levels;
using Standfast.State;
using Standfast.Timing;
using Standfast.UI.Core;
using Standfast.Views;

namespace Standfast.Tutorial;

/// <summary>What every battle lesson works with.</summary>
public sealed record LevelTutorialContext(
    UIManager UIManager,
    BattleService BattleService,
    CameraController CameraController,
    ViewService Views,
    SignalBus Bus,
    TimerService Timers,
    TimeHold TimeHold,
    UserStateService UserState);

/// <summary>A lesson in battle. It ends with its level at the latest, and gives back the time it has stopped.</summary>
public abstract class LevelTutorialStep(LevelTutorialContext context) : TutorialStep(context.UIManager)
{
    private const float ArrowMargin = 24f;

    private readonly List<Rect> _arrowPlaces = [];
    private bool _isSubscribed;

    public override int Order => TutorialConstants.LevelTutorialOrder;

    public override LessonField? Field => Level is { } level ? new LessonField(level, context.Views, context.CameraController) : null;

    protected BattleService BattleService => context.BattleService;

    protected CameraController CameraController => context.CameraController;

    protected SignalBus Bus => context.Bus;

    protected ViewService Views => context.Views;

    /// <summary>Whether the player has learnt this lesson already, or is never to be taught it.</summary>
    protected bool IsLearnt => context.UserState.IsSandboxed
        || context.UserState.State.Tutorial.Steps.GetValueOrDefault(Key)?.IsCompleted == true;

    protected TimerService Timers => context.Timers;

    protected bool IsStepFinished { get; set; }

    protected Level? Level => BattleService.CurrentLevel?.Level;

    /// <summary>The cursors of the battle in which the step runs.</summary>
    protected TutorialCursorManager Cursors => CursorManager ?? throw new InvalidOperationException("The scene has no cursors");

    /// <summary>Whether the player's eyes are on the field: the hero lives and no popup covers it.</summary>
    protected bool IsFieldInView => Level?.Player?.State == LevelObjectState.Activated && !UIManager.IsAnyPopupVisible();

    public override bool CanStart() => IsFieldInView && CursorManager is not null;

    public override bool IsFinished() => IsStepFinished;

    public sealed override void Tick()
    {
        if (!_isSubscribed)
        {
            _isSubscribed = true;
            Subscribe();
        }

        TickLevel();
    }

    public override void Dispose()
    {
        Resume();
        Subscriptions.UndoAll();
    }

    protected abstract void TickLevel();

    /// <summary>Runs with the first tick.</summary>
    protected virtual void Subscribe()
    {
        Subscriptions.Signal<LevelFinished>(Bus, OnLevelOver);
        Subscriptions.Signal<CampaignFinished>(Bus, OnLevelOver);
    }

    /// <summary>Stops game time, darkens the field and shows a cursor at a point of the screen.</summary>
    protected TutorialCursor StopAndPoint(CursorType cursorType, Vector3 position)
    {
        Stop();
        var cursor = Cursors.Activate(cursorType, showFader: true);
        cursor.Node.Position = position;
        return cursor;
    }

    /// <summary>
    /// Shows the arrow that points up at a point of the screen from below, resting this far under it and stroking up to
    /// that far under it; or, where that arrow would lie on something that must stay readable and one from above would
    /// not, the arrow that points down at it from as far above. The arrow shown now is kept while it stays clear.
    /// </summary>
    /// <param name="mayHide">Whether to show no arrow where both would hide something.</param>
    /// <returns>The arrow shown, if any.</returns>
    protected TutorialCursor? ArrowAt(Vector3 point, float rest, float top, bool showFader, bool mayHide = false)
    {
        var (up, down) = (Cursors.Get(CursorType.ArrowUp), Cursors.Get(CursorType.ArrowDown));
        var (first, second) = down.Node.Active && !up.Node.Active ? (down, up) : (up, down);
        _arrowPlaces.Clear();
        _arrowPlaces.Add(Stroke(first));
        _arrowPlaces.Add(Stroke(second));
        var room = new Rect(Vector2.Zero, Screen.Size);
        Cursors.Gather(Field);
        var chosen = Cursors.Layout.ChoosePointing(_arrowPlaces, room, new Vector2(point.X, point.Y), orLeastHiding: !mayHide);
        if (chosen < 0)
        {
            up.SetActive(false);
            down.SetActive(false);
            return null;
        }

        var (arrow, other) = chosen == 0 ? (first, second) : (second, first);
        other.SetActive(false);
        if (!arrow.Node.Active)
        {
            Cursors.Activate(arrow == up ? CursorType.ArrowUp : CursorType.ArrowDown, showFader);
        }

        var (from, to) = Ends(arrow);
        arrow.Node.Position = from;
        arrow.Strokes(to);
        return arrow;

        // The arrow is chosen before the hero takes this frame's step, so it keeps clear of him by more than a step.
        Rect Stroke(TutorialCursor cursor)
        {
            var (from, to) = Ends(cursor);
            return cursor.ReachFrom(from, to).Grown(new Vector2(ArrowMargin));
        }

        (Vector3 From, Vector3 To) Ends(TutorialCursor cursor) => cursor == up
            ? (point with { Y = point.Y - rest }, point with { Y = point.Y - top })
            : (point with { Y = point.Y + rest }, point with { Y = point.Y + top });
    }

    /// <summary>Stops game time until the step resumes it.</summary>
    protected void Stop() => context.TimeHold.Hold(this);

    protected void Resume()
    {
        CursorManager?.DeactivateAll();
        context.TimeHold.Release(this);
    }

    protected Vector3 ScreenPointOf(LevelObject obj) => CameraController.GetScreenPosition(obj.Position) with { Z = 0f };

    // The next level may already stand on the same screen, where a cursor would point at nothing.
    private void OnLevelOver<TSignal>(TSignal signal)
    {
        CursorManager?.DeactivateAll();
        Subscriptions.UndoAll();
        IsStepFinished = true;
    }
}
