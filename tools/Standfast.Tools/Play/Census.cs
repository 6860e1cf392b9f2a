using Standfast.Timing;

namespace Standfast.Tools.Play;

/// <summary>
/// What the game holds while it stands settled in the lobby. The idle copies in the pools are counted apart: a pool keeps
/// as many as the busiest fight so far needed, which grows with every new kind of enemy and is no leak; only those beyond
/// the copies made ahead and beyond what a fight ever had in use at once are. The handlers are those on the events that
/// outlive a scene, and the heap is what a full collection leaves.
/// </summary>
/// <param name="MetNew">
/// Whether the game met something since the census before that it had not met since it started: a level, or anything
/// that it loaded from its content, such as the picture of a new item.
/// </param>
public sealed record Census(
    int Nodes, int Pooled, int Unneeded, int Timers, int Tweens, int Routines, int Subscriptions, int Handlers, long Heap, bool MetNew = false)
{
    /// <summary>The fewest censuses whose thirds tell a climb from chance.</summary>
    public const int Fewest = 6;

    /// <summary>The nodes outside the pools' spares: those that a leftover or a leak adds to.</summary>
    public int LiveNodes => Nodes - Pooled;

    internal static Census Take(ScriptedGame game, FightNeeds needs, bool metNew)
    {
        var host = game.Host;
        return new Census(
            host.Tree.Count,
            needs.PoolsOf(game).Sum(pool => pool.CountIdleNodes()),
            needs.CountUnneeded(game),
            game.Resolve<TimerService>().Count,
            host.Tweens.Count,
            host.Routines.Count,
            host.Signals.SubscriptionCount,
            LongLivedEvents.CountHandlers(host.Container.Singles),
            GC.GetTotalMemory(forceFullCollection: true),
            metNew);
    }

    /// <summary>
    /// The figures that climbed: every one of the latest third of the censuses stands above all but the highest of the
    /// earliest third. A popup that happens to be open, or a burst of coins, lifts one census: not a whole third, so it
    /// makes no climb, and not two of the earliest, so it hides none.
    /// </summary>
    public static IReadOnlyList<string> Climbs(IReadOnlyList<Census> censuses, int fewest = Fewest)
    {
        if (censuses.Count < fewest)
        {
            return [];
        }

        var third = censuses.Count / 3;
        var (early, late) = (censuses.Take(third).ToList(), censuses.TakeLast(third).ToList());
        (string Name, Func<Census, int> Figure)[] figures =
        [
            ("nodes", census => census.LiveNodes),
            ("unneeded spares", census => census.Unneeded),
            ("timers", census => census.Timers),
            ("tweens", census => census.Tweens),
            ("routines", census => census.Routines),
            ("subscriptions", census => census.Subscriptions),
            ("event handlers", census => census.Handlers),
        ];
        var climbs = figures.Where(figure => late.Min(figure.Figure) > early.Select(figure.Figure).OrderDescending().ElementAt(1)).Select(figure => figure.Name);
        return [.. climbs, .. HeapClimbs(censuses) ? new[] { "heap" } : []];
    }

    // The heap grows by up to several megabytes while the game meets levels and content for the first time and keeps what
    // it loaded for them, and it stands still, give or take a tenth of a megabyte, from a census to the next when nothing
    // new came in between: from about 25 MB it climbs to 40 or more over the first ten runs or so, and then rests there for
    // hundreds of runs. So no early and late third can be compared, nor can every step: in the first hour nearly every run
    // goes one level further. A leak, though, adds to every step, also to those in which the game met nothing new. Every
    // run starts from the home page, so a screen that keeps a tenth of a megabyte on each visit lifts each of them by that
    // much at least.
    private static bool HeapClimbs(IReadOnlyList<Census> censuses) =>
        QuietGains.Climb(censuses.Zip(censuses.Skip(1), (before, after) => (after.Heap - before.Heap, after.MetNew)));

    public override string ToString() => FormattableString.Invariant(
        $"{Nodes} nodes ({Pooled} spare in pools, {Unneeded} copies beyond a fight's need), {Timers} timers, {Tweens} tweens, {Routines} routines, {Subscriptions} subscriptions, {Handlers} event handlers, {Heap / 1e6:F2} MB heap{(MetNew ? ", after something new" : "")}");
}
