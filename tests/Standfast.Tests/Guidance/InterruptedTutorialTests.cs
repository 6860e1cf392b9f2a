/*
 * Plays through the tutorial while quitting again and again, and checks that all the lessons still
 * get done.
 */
namespace Standfast.Tests.Guidance;

public sealed class InterruptedTutorialTests
{
    [Fact]
    public void A_player_who_quits_ever_later_in_each_lesson_still_finishes_them_all()
    {
        using var pupil = new Pupil();
        Dictionary<string, int> quits = [];
        var (lesson, moves) = ("", 0);

        pupil.PlayUntil(IsTimeToQuit);
        while (!pupil.HasLearntAll)
        {
            quits[lesson] = quits.GetValueOrDefault(lesson) + 1;
            (lesson, moves) = ("", 0);
            // Every second quit, counted over all lessons, pulls the plug; after the others
            // PlayUntil is simply called anew.
            if (quits.Values.Sum() % 2 == 0)
            {
                pupil.PullPlug();
            }

            pupil.PlayUntil(() => pupil.HasLearntAll || IsTimeToQuit());
        }

        Assert.Equal(pupil.Tutorial.State.Steps.Keys.Order(), quits.Keys.Order());

        // At once the first time, then after 1, 8, 27... moves of his.
        bool IsTimeToQuit()
        {
            var active = pupil.Tutorial.ActiveStep?.Key ?? "";
            (lesson, moves) = (active, active == lesson ? moves + 1 : 0);
            return lesson != "" && moves >= Math.Pow(quits.GetValueOrDefault(lesson), 3);
        }
    }
}
