/*
 * Checks that a FeedbackPlayer runs its timed steps, restores what it changed when stopped, and
 * loops by the right clock. The players are declared in YAML on a test canvas, and CallCounter
 * gives the Call step a method to find by name and a count to read.
 */
using Standfast.Engine.Feedback;
using Standfast.Engine.Ui;

namespace Standfast.Tests.Engine;

public sealed class FeedbackPlayerTests
{
    [Fact]
    public void Steps_wait_in_their_first_look_run_at_their_moment_and_are_undone_by_a_stop()
    {
        using var canvas = new TestCanvas("""
            Card:
              scale: 2
              CallCounter:
              FeedbackPlayer:
                steps:
                  - !Scale { from: 0.5, to: 1.5, duration: 0.5 }
                  - !Scale { at: 0.5, from: 1.5, to: 2, duration: 0.5 }
                  - !Fade { target: Text, at: 0.6, duration: 0.2 }
                  - !Call { at: 0.6, method: Count }
              children: { Text: { Label: {} } }
            """);
        var player = canvas.Get<FeedbackPlayer>("Card");
        (float, float, int) Look() =>
            (canvas["Card"].LocalScale.X, canvas.Get<Label>("Text").Alpha, canvas.Get<CallCounter>("Card").Calls);

        player.Play();
        // Before any time passes, the earliest scale step already shows: 2 * 0.5 = 1, not the 1.5
        // from which the second step begins. The text is hidden although its fade starts only at
        // 0.6.
        Assert.Equal((1, 0, 0), Look());

        canvas.Game.Run(2);
        // Scale steps multiply the card's own scale of 2, so the end value of 2 gives 4.
        Assert.Equal((4, 1, 1), Look());
        Assert.False(player.IsPlaying);

        player.Play();
        canvas.Game.Run(0.2f);
        player.Stop();
        canvas.Game.Run(2);
        // Stop returns to the card's own 2, not to the 4 left by the first play. The count stays
        // at 1 because the stop at 0.2 came before the call at 0.6.
        Assert.Equal((2, 1, 1), Look());
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_loop_goes_on_during_a_pause_only_when_it_is_unscaled(bool unscaled, int calls)
    {
        using var canvas = new TestCanvas($$"""
            Card:
              CallCounter:
              FeedbackPlayer:
                { playOnEnable: true, loop: true, rest: 0.5, unscaled: {{unscaled}}, steps: [!Call { at: 0.5, method: Count }] }
            """);

        // A cycle is 0.5 up to the call and 0.5 of rest, so three unscaled seconds call at 0.5,
        // 1.5 and 2.5. On scaled time the first call is never reached.
        GameTime.Scale = 0;
        canvas.Game.Run(3);

        Assert.Equal(calls, canvas.Get<CallCounter>("Card").Calls);
    }

    public sealed class CallCounter : Component
    {
        public int Calls { get; private set; }

        public void Count() => Calls++;
    }
}
