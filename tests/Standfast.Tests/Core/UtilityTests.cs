/*
 * Checks helpers for weighted draws, random spread, object pools, lazily made components and timed
 * screenshots. Draws and directions are random, so their tests take many samples and accept a
 * range. The others create nodes in the engine started for each test and follow them through
 * release, destruction or elapsed time.
 */
using Standfast.Core.Pool;
using Standfast.Utils;

namespace Standfast.Tests.Core;

public sealed class UtilityTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartEngine();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Entries_are_drawn_in_proportion_to_their_weight()
    {
        // The weights add up to 4, so weight 1 should come up in about 1000 of 4000 draws, with a
        // standard deviation near 27. The accepted margin of 100 makes a chance failure rare.
        Entry[] entries = [new(1), new(0), new(3)];

        var draws = Enumerable.Range(0, 4000).Select(_ => entries.GetWeighted().Weight).ToList();

        Assert.DoesNotContain(0, draws);
        Assert.InRange(draws.Count(weight => weight == 1), 900, 1100);
    }

    [Fact]
    public void A_draw_gives_nothing_when_all_are_refused_and_fails_when_none_has_weight()
    {
        Entry[] entries = [new(1), new(100)];

        // The filter removes the heavy entry, which makes the light one certain. Refusing
        // everything gives null, while a total weight of zero without a filter throws.
        Assert.Equal(1, entries.GetWeighted(entry => entry.Weight == 1)!.Weight);
        Assert.Null(entries.GetWeighted(_ => false));
        Assert.Equal(
            "Strange random",
            Assert.Throws<InvalidOperationException>(() => new Entry[] { new(0) }.GetWeighted()).Message);
    }

    [Fact]
    public void Spread_stays_level_and_within_half_its_angle()
    {
        // A spread of 30 degrees means 15 to either side of forward. The limits allow 0.01 for
        // rounding and also require that 200 samples come within 2 degrees of both edges.
        var angles = Enumerable.Range(0, 200)
            .Select(_ => RotationHelper.GetRandomDirection(Vector3.Forward, 30))
            .Select(direction => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)))
            .ToList();

        Assert.InRange(angles.Min(), -15.01f, -13);
        Assert.InRange(angles.Max(), 13, 15.01f);
    }

    [Fact]
    public void A_pool_reuses_its_oldest_idle_item_and_never_lends_one_twice()
    {
        var pool = new ComponentObjectPool<RoutineRunner>();
        var (first, second) = (pool.Get(), pool.Get());

        // The second release of the same item must be ignored, or FreeCount would be 3 and two
        // callers could get one item. ReleaseAll then adds first behind it, still active, so Get
        // returns second before first.
        pool.Release(second);
        pool.Release(second);
        pool.ReleaseAll(deactivate: false);

        Assert.Equal((2, false, true), (pool.FreeCount, second.Node.Active, first.Node.Active));
        Assert.Equal([second, first], new[] { pool.Get(), pool.Get() });
        Assert.True(second.Node.Active);
    }

    [Fact]
    public void A_lazy_component_is_found_again_after_it_was_destroyed()
    {
        var lazy = new LazyObject<RoutineRunner>(() => new Node("Runner").Add<RoutineRunner>());
        var first = lazy.Value!;
        lazy.CheckAlive();
        Assert.Same(first, lazy.Value);

        first.Node.Destroy();
        // CheckAlive keeps a living component, as shown above, but drops a destroyed one, so the
        // next read of Value calls the factory again.
        lazy.CheckAlive();

        Assert.NotSame(first, lazy.Value);
    }

    [Fact]
    public void Screenshots_are_numbered_and_wait_out_a_pause()
    {
        new Node("Shotter").Add<ScreenShotter>();

        // One shot is due within 2.1 seconds. The five paused seconds add none, so the second
        // request comes back null.
        _game.Run(2.1f);
        GameTime.Scale = 0;
        _game.Run(5);

        Assert.EndsWith("Screenshots/screenshot_1080x1920_0.png", Screen.TakeCaptureRequest());
        Assert.Null(Screen.TakeCaptureRequest());
    }

    [Fact]
    public void A_screenshot_is_named_after_the_pixels_of_the_window_that_shows_the_screen()
    {
        // Set before any shot is taken, because the file name uses this size and not the usual
        // 1080x1920.
        Screen.PixelSize = (540, 960);
        new Node("Shotter").Add<ScreenShotter>();

        // Long enough for two shots, which are handed out in the order taken.
        _game.Run(4.1f);

        Assert.EndsWith("Screenshots/screenshot_540x960_0.png", Screen.TakeCaptureRequest());
        Assert.EndsWith("Screenshots/screenshot_540x960_1.png", Screen.TakeCaptureRequest());
    }

    private sealed record Entry(int Weight) : IWeightedObject;
}
