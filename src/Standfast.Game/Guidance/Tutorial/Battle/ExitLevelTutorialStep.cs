using Standfast.Levels;

namespace Standfast.Tutorial;

/// <summary>Keeps an arrow under the first exit portal until the hero has walked into it.</summary>
public sealed class ExitLevelTutorialStep(LevelTutorialContext context) : LevelTutorialStep(context)
{
    private static readonly Vector3 CursorOffset = new(0f, -100f, 0f);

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

        if (_cursor is null)
        {
            _cursor = Cursors.Activate(CursorType.ArrowUp, showFader: false);
            _cursor.Flash();
        }

        _cursor.Node.Position = ScreenPointOf(_exitPortal) + CursorOffset;
    }
}
