/*
 * Steps through its stages one tick at a time. The first tick stops game time and starts the hand
 * stroking, a later tick that sees a press moves on, and the tick after that resumes time and
 * finishes. Dispose kills the tween, then lets the base class release the time if the lesson is
 * cut short.
 */
using Standfast.Engine.Inputs;
using Standfast.Engine.Tweening;

namespace Standfast.Tutorial;

/// <summary>Holds the first battle and shows a dragging hand until the player touches anything.</summary>
public sealed class MoveTutorialStep(LevelTutorialContext context) : LevelTutorialStep(context)
{
    private const float CursorOffset = 150f;
    private const float StrokeSeconds = 2f;

    private Stage _stage;
    private Tween? _cursorSequence;

    private enum Stage
    {
        None,
        ShowingCursor,
        Finishing,
    }

    public override void Dispose()
    {
        _cursorSequence?.Kill();
        base.Dispose();
    }

    protected override void TickLevel()
    {
        switch (_stage)
        {
            case Stage.None:
                ShowCursor();
                _stage = Stage.ShowingCursor;
                break;
            case Stage.ShowingCursor when Input.AnyDown:
                _stage = Stage.Finishing;
                break;
            case Stage.Finishing:
                Resume();
                IsStepFinished = true;
                break;
        }
    }

    private void ShowCursor()
    {
        var start = ScreenPointOf(BattleService.Player) + new Vector3(CursorOffset, CursorOffset, 0f);
        // With the hero at screen height 500, the hand starts at 650 and strokes down to 350,
        // staying 150 to his right.
        var end = start with { Y = start.Y - (2f * CursorOffset) };
        var hand = StopAndPoint(CursorType.Touch, start);
        hand.Strokes(end);

        // The drag that answers the hand must already steer the hero.
        Cursors.LetPressesThrough();
        // Runs unscaled because StopAndPoint has stopped game time, which would freeze the hand
        // too.
        _cursorSequence = Tween.Sequence()
            .Then(hand.Node.TweenPositionY(end.Y, StrokeSeconds))
            .Then(hand.Node.TweenPositionY(start.Y, StrokeSeconds))
            .Looped().Unscaled().OwnedBy(hand.Node);
    }
}
