/*
 * Checks timers and the writing of durations in a running game. Timers are set through
 * TimerService and come due only as Run, Frame or Frames advances the game, so each test controls
 * exactly when callbacks may fire. xUnit builds a new instance for every test, which gives each
 * its own game.
 */
using Standfast.Timing;

namespace Standfast.Tests.Core;

public sealed class TimeTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private TimerService Timers => _game.Resolve<TimerService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_timer_fires_once_and_does_not_count_a_pause()
    {
        var fired = 0;
        var timer = Timers.SetTimer(TimeSpan.FromSeconds(1), () => fired++, "shoot");

        // The timer is left 0.1 seconds short, and five seconds at scale 0 add nothing. The next
        // two seconds overshoot the due time but still give one call.
        _game.Run(0.9f);
        GameTime.Scale = 0;
        _game.Run(5);
        Assert.Equal(0, fired);

        GameTime.Scale = 1;
        _game.Run(2);
        Assert.Equal((1, true, false), (fired, timer.IsCompleted, timer.IsCanceled));
    }

    [Fact]
    public void A_timer_is_known_by_its_name_and_a_fresh_guid()
    {
        var (first, second) = (Timers.SetTimer(TimeSpan.Zero, () => { }, "shoot"), Timers.SetTimer(TimeSpan.Zero, () => { }, "shoot"));
        var nameless = Timers.SetTimer(TimeSpan.Zero, () => { });

        // The id is the name with a guid straight after it; without a name the guid stands alone,
        // with 32 digits and 4 hyphens.
        Assert.Matches("^shoot[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", first.Id);
        Assert.Equal(36, nameless.Id!.Length);
        Assert.NotEqual(first, second);

        // Equality and hash code follow the text of the id and not the object, and a null id
        // hashes to 0.
        var copy = new TimerId(first.Id);
        Assert.True(copy.Equals(first) && first.Equals(copy));
        Assert.Equal(first.GetHashCode(), copy.GetHashCode());
        Assert.Equal(0, new TimerId(null).GetHashCode());
        Assert.Equal($"Id: {first.Id}, IsCompleted: False", first.ToString());
    }

    [Fact]
    public void A_callback_may_cancel_a_due_timer_and_set_one_for_the_next_tick()
    {
        List<string> fired = [];
        TimerId? victim = null;
        // The callback reads victim when it runs, after the assignment below. Both timers are due
        // in the same tick, so the cancel has to reach one already waiting its turn.
        Timers.SetTimer(TimeSpan.Zero, () =>
        {
            Timers.Cancel(victim);
            Timers.SetTimer(TimeSpan.Zero, () => fired.Add("next"));
        });
        victim = Timers.SetTimer(TimeSpan.Zero, () => fired.Add("victim"));
        Timers.Cancel(Timers.SetTimer(TimeSpan.Zero, () => fired.Add("cancelled at once")));

        _game.Frame();
        Assert.Empty(fired);

        _game.Frames(3);
        Assert.Equal(["next"], fired);
    }

    [Fact]
    public void A_timer_that_throws_has_fired_and_holds_up_no_other()
    {
        var (thrown, others) = (0, 0);
        // The counter rises with each throw, so a timer that was tried again in the five frames
        // would leave thrown above 1.
        var timer = Timers.SetTimer(TimeSpan.Zero, () => throw new InvalidOperationException($"boom {++thrown}"));
        Timers.SetTimer(TimeSpan.Zero, () => others++);

        _game.Frames(5);

        _game.TakeError("boom 1");
        Assert.Equal((1, 1, true), (thrown, others, timer.IsCompleted));
    }

    /// <summary>
    /// The TimeSpan arguments are days, hours, minutes and seconds.
    /// </summary>
    [Fact]
    public void A_duration_is_written_into_its_message() =>
        Assert.Equal("1d 2h 3m 4s", _game.Resolve<TimeFormatter>().FormatDuration("pvpSeasonEndsFormat", new TimeSpan(1, 2, 3, 4)));
}
