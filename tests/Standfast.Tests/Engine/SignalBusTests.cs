/*
 * Checks who receives a signal and when, for immediate and deferred signals. The signal type is
 * declared through Bindings before anything is subscribed or fired.
 */
namespace Standfast.Tests.Engine;

public sealed class SignalBusTests
{
    [Fact]
    public void A_signal_goes_in_order_to_those_subscribed_when_it_was_fired()
    {
        using var game = TestGame.StartEngine();
        var bus = game.Host.Signals;
        new Bindings(bus).Signal<int>();
        List<string> heard = [];
        bus.Subscribe<int>(First);
        bus.Subscribe<int>(Second);

        bus.Fire(1);

        // The outer signal keeps to the subscribers it began with, so Second still hears 1 and the
        // late one doesn't. The inner signal goes out at once to the late one alone; as First has
        // already unsubscribed, it isn't called again without end.
        Assert.Equal(["first 1", "late 2", "second 1"], heard);

        void First(int number)
        {
            heard.Add($"first {number}");
            bus.Unsubscribe<int>(First);
            bus.Unsubscribe<int>(Second);
            bus.Subscribe<int>(late => heard.Add($"late {late}"));
            bus.Fire(2);
        }

        void Second(int number) => heard.Add($"second {number}");
    }

    [Fact]
    public void A_deferred_signal_waits_for_the_next_frame()
    {
        using var game = TestGame.StartEngine();
        new Bindings(game.Host.Signals).DeferredSignal<int>();
        var heard = game.Watch<int>();

        game.Host.Signals.Fire(7);
        Assert.Empty(heard);
        game.Frame();

        Assert.Equal([7], heard);
    }
}
