using Standfast.Levels;
using Standfast.State;
using Standfast.UI.Core;
using Standfast.UI.Lobby;
using Standfast.UI.Rewards;

namespace Standfast.Tutorial;

/// <summary>What every lobby lesson works with.</summary>
public sealed record LobbyTutorialContext(
    UIManager UIManager, PageService PageService, BattleService BattleService, SignalBus Bus, SaveFailureNotice SaveFailureNotice);

/// <summary>A lesson on one of the lobby's pages. From any other page it leads the player there first.</summary>
public abstract class LobbyTutorialStep(LobbyTutorialContext context) : TutorialStep(context.UIManager)
{
    protected static readonly Vector2 SmallMask = new(200f);
    protected static readonly Vector2 WideMask = new(300f, 200f);
    protected static readonly Vector2 LargeMask = new(300f);

    private bool _showingMask;

    protected SignalBus Bus => context.Bus;

    protected PageId CurrentPageId => context.PageService.CurrentPage;

    protected bool IsBattleStarted => context.BattleService.CurrentLevel is not null;

    protected bool IsStepFinished { get; set; }

    protected abstract PageId TutorPageId { get; }

    // A purchase under way, the showing of its rewards and the news that progress is not being saved are not the tutorial's
    // to close or to cover. The lesson waits under them, and points again once they are gone.
    private bool IsPlayerBusy => UIManager.FindWindow<RewardWindow>() is not null || UIManager.FindPopup<ThrobberPopup>() is not null
        || context.SaveFailureNotice.IsTelling;

    public override bool CanStart() => !IsBattleStarted && UIManager.CoreCanvas is not null;

    public override bool IsFinished() => IsStepFinished;

    public sealed override void Tick()
    {
        if (IsBattleStarted || IsPlayerBusy || UIManager.CoreCanvas is not { } canvas)
        {
            ClearHighlight();
        }
        else if (CurrentPageId != TutorPageId)
        {
            CloseScreens();
            Highlight(canvas.PageSwitcher!.GetPageButton(TutorPageId), SmallMask);
            _showingMask = true;
        }
        else
        {
            if (_showingMask)
            {
                ClearHighlight();
                _showingMask = false;
            }

            TickPage();
        }
    }

    public override void Dispose() => CursorManager?.DeactivateAll();

    protected abstract void TickPage();

    protected T? GetPage<T>(PageId pageId)
        where T : LobbyPage => UIManager.CoreCanvas?.PageController?.GetPage<T>(pageId);

    /// <summary>Darkens the screen around a control, the next thing to press, and lights it through a hole of about this size.</summary>
    protected void Highlight(UIBase? target, Vector2 size)
    {
        if (target is not null && CursorManager is { } cursors)
        {
            cursors.ShowFader();
            cursors.Frame(target.RectNode, size);
        }
    }

    protected void ClearHighlight()
    {
        CursorManager?.DeactivateMask();
        CursorManager?.HideFader();
    }

    protected void CloseScreens()
    {
        UIManager.CloseAllPopups();
        UIManager.CloseAllActiveWindows();
    }
}
