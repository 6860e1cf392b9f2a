using Standfast.Cameras;
using Standfast.Campaigns;
using Standfast.Levels;
using Standfast.Timing;
using Standfast.UI.Core;

namespace Standfast.Tutorial;

/// <summary>What every battle lesson works with.</summary>
public sealed record LevelTutorialContext(
    UIManager UIManager, BattleService BattleService, CameraController CameraController, SignalBus Bus, TimerService Timers, TimeHold TimeHold);

/// <summary>A lesson in battle. It ends with its level at the latest, and gives back the time it has stopped.</summary>
public abstract class LevelTutorialStep(LevelTutorialContext context) : TutorialStep(context.UIManager)
{
    private bool _isSubscribed;

    public override int Order => TutorialConstants.LevelTutorialOrder;

    protected BattleService BattleService => context.BattleService;

    protected CameraController CameraController => context.CameraController;

    protected SignalBus Bus => context.Bus;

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
        context.TimeHold.Hold(this);
        var cursor = Cursors.Activate(cursorType, showFader: true);
        cursor.Node.Position = position;
        return cursor;
    }

    protected void Resume()
    {
        CursorManager?.DeactivateAll();
        context.TimeHold.Release(this);
    }

    protected Vector3 ScreenPointOf(LevelObject obj) => CameraController.GetScreenPosition(obj.Position) with { Z = 0f };

    private void OnLevelOver<TSignal>(TSignal signal)
    {
        Subscriptions.UndoAll();
        IsStepFinished = true;
    }
}
