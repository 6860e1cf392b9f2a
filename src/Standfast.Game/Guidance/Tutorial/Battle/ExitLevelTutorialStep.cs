using Standfast.Levels;

namespace Standfast.Tutorial;

/// <summary>
/// Keeps an arrow under the first exit portal, or over it while the hero walks up under it, until he has walked into it.
/// </summary>
public sealed class ExitLevelTutorialStep(LevelTutorialContext context) : LevelTutorialStep(context)
{
    private const float CursorOffset = 100f;

    private Stage _stage;
    private ExitPortal? _exitPortal;
    private TutorialCursor? _cursor;

    private enum Stage
    {
        None,
        WaitLevelExit,
    }

    private bool IsPortalOpen => Level?.State == Level.LevelState.Exiting;

    public override bool CanStart() => IsPortalOpen && base.CanStart();

    protected override void TickLevel()
    {
        if (_stage == Stage.None)
        {
            _exitPortal = BattleService.Level.Objects.OfType<ExitPortal>().FirstOrDefault();
            _stage = Stage.WaitLevelExit;
        }

        if (_exitPortal is null || !IsPortalOpen)
        {
            IsStepFinished = true;
            return;
        }

        // The cursors lie over the popups, where an arrow would seem to point at a button.
        if (UIManager.IsAnyPopupVisible())
        {
            _cursor?.SetActive(false);
            _cursor = null;
            return;
        }

        // A hero at the portal's rim has found it: an arrow on either side would lie on him or on his bars.
        var arrow = ArrowAt(ScreenPointOf(_exitPortal), rest: CursorOffset, top: CursorOffset, showFader: false, mayHide: true);
        if (arrow != _cursor)
        {
            _cursor = arrow;
            _cursor?.Flash();
        }
    }
}
