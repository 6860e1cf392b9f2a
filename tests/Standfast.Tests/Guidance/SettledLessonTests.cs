using Standfast.Engine.Ui;
using Standfast.Levels;
using Standfast.Tutorial;

namespace Standfast.Tests.Guidance;

/// <summary>A lesson stays on screen for many frames; once its words, frame and hand have found their places, it costs the collector nothing.</summary>
public sealed class SettledLessonTests
{
    private const int Moments = 20;

    [Fact]
    public void A_lesson_on_a_screen_that_stands_still_leaves_no_garbage_in_battle_or_in_the_lobby()
    {
        using var pupil = new Pupil();
        var (inBattle, tapping) = (0, 0);
        List<string> faults = [];

        pupil.PlayUntil(() =>
        {
            if (pupil.Tutorial.ActiveStep is { CursorManager: { } cursors } step && pupil.Game.Find<TutorialCaption>() is not null)
            {
                var hand = pupil.Game.Find<Fader>()?.Opening is null ? null : pupil.Game.Find<TappingHand>();

                // The first showing settles on whatever moved since the last frame; the second finds nothing moved, even after
                // a collection that another thread made in between.
                Show(cursors, step, hand);
                OtherThread.Collect();
                var before = GC.GetAllocatedBytesForCurrentThread();
                Show(cursors, step, hand);
                if (GC.GetAllocatedBytesForCurrentThread() - before is var garbage and > 0)
                {
                    faults.Add($"{step.Key}: {garbage} bytes");
                }

                inBattle += pupil.Game.Resolve<BattleService>().CurrentLevel is null ? 0 : 1;
                tapping += hand is null ? 0 : 1;
            }

            return inBattle >= Moments && tapping >= Moments;
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(20)));
    }

    private static void Show(TutorialCursorManager cursors, TutorialStep step, TappingHand? hand)
    {
        cursors.ShowCaption(step.Key, step.Field);
        hand?.Update();
    }
}
