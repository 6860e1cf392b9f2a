/*
 * Makes a save fail during a lobby lesson and checks that the lesson gives way to the message box,
 * then takes up its pointing again.
 */
using Standfast.Engine.Ui;
using Standfast.State;
using Standfast.Tools;
using Standfast.Tutorial;
using Standfast.UI.Core;

namespace Standfast.Tests.Guidance;

public sealed class FailedSaveLessonTests
{
    [Fact]
    public void A_lobby_lesson_that_steers_the_player_leaves_the_box_of_a_failed_save_open_and_points_again_once_it_is_read()
    {
        using var pupil = new Pupil();
        var game = pupil.Game;
        // Waits for the frame's opening too, since the lesson is active before it points at
        // anything.
        pupil.PlayUntil(() => pupil.Tutorial.ActiveStep is EquipArmorTutorialStep && game.Find<Fader>()?.Opening is not null);
        var lesson = pupil.Tutorial.ActiveStep;

        using (new FullDisk(game.DataFolder))
        {
            game.Resolve<UserStateService>().SaveSafe().Forget();
            game.Run(1.5f);
            Assert.NotNull(game.Resolve<UIManager>().FindPopup<MessageBoxPopup>());
            // The lesson must stay the same one while its opening is gone, so that Ok can be
            // pressed.
            Assert.Equal((lesson, null), (pupil.Tutorial.ActiveStep, game.Find<Fader>()?.Opening));

            game.Press("Ok");
            game.Run(1f);
            Assert.Null(game.Resolve<UIManager>().FindPopup<MessageBoxPopup>());
            Assert.Equal(lesson, pupil.Tutorial.ActiveStep);
            Assert.NotNull(game.Find<Fader>()?.Opening);
        }
    }
}
