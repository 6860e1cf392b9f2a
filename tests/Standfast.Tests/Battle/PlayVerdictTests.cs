/*
 * Checks the verdicts on headless plays in two ways. Some tests hand ready-made figures straight
 * to Census.Climbs or Revisit.Climb, while others run a Playthrough and read its outcome, censuses
 * or revisits. A play polls the until callback as it runs, and the tests use that callback both to
 * meddle with the running game and to stop it. PlayActingOnce wraps this pattern for a single act,
 * and LastStand does its work when a fight's scene is destroyed. Memory leaked on purpose goes
 * into the static Kept list, which the leaking test empties after its play.
 */
using System.Globalization;
using Standfast.Campaigns;
using Standfast.Desktop.Services;
using Standfast.Energy;
using Standfast.Engine.Services;
using Standfast.Levels;
using Standfast.Money;
using Standfast.Shop;
using Standfast.State;
using Standfast.Tools;
using Standfast.Tools.Play;
using Standfast.UI.Core;
using Standfast.UI.Lobby;
using Standfast.Views;

namespace Standfast.Tests.Battle;

/// <summary>
/// How the headless play judges what it saw: a leak climbs from run to run, a balance never drops below zero, and an error
/// fails the play unless the play asked for it.
/// </summary>
public sealed class PlayVerdictTests
{
    /// <summary>
    /// A decimal megabyte, so that 44.1 in a row below means 44,100,000 bytes. It also serves as
    /// the length of the arrays that are leaked.
    /// </summary>
    private const long Megabyte = 1_000_000;

    /// <summary>
    /// The level baseline. Each test changes just the figures it is about through a with
    /// expression, so a climb that is reported can only come from those figures. Here 3400 nodes
    /// less 2900 pooled leaves 500 in use.
    /// </summary>
    private static readonly Census Settled = new(
        Nodes: 3400, Pooled: 2900, Unneeded: 0, Timers: 3, Tweens: 0, Routines: 0, Subscriptions: 96, Handlers: 7, Heap: 44 * Megabyte);

    /// <summary>
    /// Pairs the count after each run with the figures that must be named. Spikes to 120 that fall
    /// back are no climb, but a climb that starts below an early spike is one, as in 96, 120, 97,
    /// 98. Steps may be flat for a while, as in 96, 96, 96, 97. Five censuses rising by one are too
    /// few to judge, while six can be enough.
    /// </summary>
    public static TheoryData<int[], string[]> Subscriptions => new()
    {
        { [96, 96, 96, 96, 96, 96, 96, 96, 96], [] },
        { [96, 96, 120, 96, 96, 96, 120, 96, 96], [] },
        { [96, 97, 98, 99, 100, 101, 102, 103, 104], ["subscriptions"] },
        { [96, 96, 96, 97, 97, 97, 98, 98, 98], ["subscriptions"] },
        { [96, 120, 97, 98, 99, 100, 101, 102, 103], ["subscriptions"] },
        { [96, 120, 97, 97, 98, 98], ["subscriptions"] },
        { [96, 120, 120, 96, 96, 96, 96, 120, 120], [] },
        { [96, 97, 98, 99, 100], [] },
    };

    /// <summary>
    /// The whole list of names is compared, so a row also fails when a figure that stayed level is
    /// reported.
    /// </summary>
    [Theory]
    [MemberData(nameof(Subscriptions))]
    public void Only_a_steady_climb_counts_as_a_leak(int[] subscriptions, string[] climbs)
    {
        var censuses = subscriptions.Select(count => Settled with { Subscriptions = count }).ToList();

        Assert.Equal(climbs, Census.Climbs(censuses));
    }

    [Fact]
    public void Spare_views_that_the_pools_keep_are_no_leak_but_views_left_in_use_are()
    {
        // Nodes and spares rise together: after the ninth run 3800 nodes less 3300 pooled are
        // still 500 in use.
        var growingPools = Enumerable.Range(0, 9).Select(run => Settled with { Nodes = 3400 + (run * 50), Pooled = 2900 + (run * 50) }).ToList();
        // Here the spares stay at 2900, so the nodes in use grow from 500 to 900 over the nine
        // runs, which must count as one climb.
        var leftBehind = Enumerable.Range(0, 9).Select(run => Settled with { Nodes = 3400 + (run * 50) }).ToList();

        // Comparing the two counts as a pair shows both of them when either is wrong.
        Assert.Equal((0, 1), (Census.Climbs(growingPools).Count, Census.Climbs(leftBehind).Count));
    }

    [Fact]
    public void Copies_that_a_pool_hands_out_as_a_fight_ends_are_what_that_fight_needed()
    {
        using var game = new Playthrough(seed: 1, dataFolder: null, TextWriter.Null);
        LastStand? stand = null;
        game.Play(TimeSpan.FromMinutes(30), until: () =>
        {
            // True when there is no stand yet or the last one is over, so each fight gets one
            // stand, however often the callback is polled during it.
            if (Scenes.ActiveName == SceneNames.Level && stand is not { IsOver: false })
            {
                stand = new Node("last stand").Add<LastStand>();
                // The pool has to be set before the scene goes, because OnDestroy draws from it.
                stand.Pool = game.Resolve<IReadOnlyDictionary<string, LevelObjectPool>>().Values.First();
            }

            // One census is enough here: the question is how it counts the extra copy, not whether
            // anything climbs.
            return game.Censuses.Count == 1;
        });

        // Without this check a play in which no stand was ever destroyed would pass, as the census
        // would then have nothing to miscount.
        Assert.True(stand is { IsOver: true }, "No fight ended");
        Assert.Equal(0, game.Censuses[0].Unneeded);
    }

    /// <summary>
    /// The first value picks the figure to vary and is also the name that Climbs reports for it, so
    /// the two have to stay spelled alike.
    /// </summary>
    public static TheoryData<string, int[], string[]> Counts => new()
    {
        { "event handlers", [7, 7, 7, 7, 7, 7, 7, 7, 7], [] },
        { "event handlers", [7, 9, 11, 13, 15, 17, 19, 21, 23], ["event handlers"] },
        { "unneeded spares", [0, 0, 0, 0, 0, 0, 0, 0, 0], [] },
        { "unneeded spares", [1, 3, 5, 7, 9, 11, 13, 15, 17], ["unneeded spares"] },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Handlers_on_long_lived_events_and_spares_that_no_fight_needed_climb_like_the_other_counts(
        string figure, int[] counts, string[] climbs)
    {
        // Any name other than "event handlers" varies the unneeded spares, so a new figure in the
        // rows above needs a branch of its own here.
        var censuses = counts.Select(count => figure == "event handlers" ? Settled with { Handlers = count } : Settled with { Unneeded = count }).ToList();

        Assert.Equal(climbs, Census.Climbs(censuses));
    }

    // In megabytes after a full collection, one census after each run; a mark follows a census whose run met something new.
    // All but the last three rows were measured in plays of 40 to 90 minutes, the leaks keeping 1 MB a run or 100 KB at
    // every visit to the home page.
    public static TheoryData<string, string[]> Heaps => new()
    {
        { "25.0+ 31.9+ 31.8 31.9 38.1+ 38.1 38.3+ 40.3+ 44.0+ 44.0 43.9 44.0 44.1 44.1 44.0 44.0 44.0", [] },
        { "25.1+ 26.1+ 26.2+ 26.7+ 28.0+ 28.3+ 29.5+ 29.5 31.2+ 31.2 31.3+ 31.3 32.9+", [] },
        { "25.16+ 28.16+ 27.98+ 30.73+ 32.36+ 38.63+", [] },
        { "25.33+ 26.37+ 26.42+ 26.92+ 28.30+ 28.58+ 29.74+ 29.75 31.44+ 31.49+ 31.54+ 31.52+ 33.19+", [] },
        { "44.26+ 44.30+ 44.21 44.29 44.34 44.33 44.26+ 44.28 44.29", [] },
        { "25.9+ 35.0+ 37.0+ 39.2+ 47.6+ 49.6 51.9 56.0+ 61.8 63.9 65.9 68.1 69.2 71.3 73.3 75.5 76.5", ["heap"] },
        { "25.31+ 26.56+ 26.70+ 27.39+ 29.27+ 30.08+ 31.44+ 31.65 33.76+ 34.30+ 34.76+ 34.93+ 37.04+", ["heap"] },
        { "45.93+ 46.13+ 46.24 46.53 46.66 46.86 46.99+ 47.22 47.32", ["heap"] },
        { "44.0 44.1 43.9 44.0 44.1 44.0 43.9 44.1 44.0", [] },
        { "44.0 44.0 44.1 44.0 44.0 44.1 48.0 48.1 48.0", [] },
        { "44.0 44.6 45.2 45.8 46.4 47.0 47.6 48.2 48.8", ["heap"] },
        { "44.0 45.0 46.0 47.0 45.5 46.5 47.5 48.5 49.5", ["heap"] },
    };

    /// <summary>
    /// The rows hold both sides of the line. A single step from 44.1 to 48.0 that then stays level
    /// is no leak, and neither is growth in runs marked as new, but 0.6 MB more after each quiet
    /// run is one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Heaps))]
    public void The_heap_may_climb_while_the_game_meets_new_things_but_not_across_runs_that_meet_nothing_new(string megabytes, string[] climbs)
    {
        // The mark is cut off before parsing and read separately: "31.9+" becomes a heap of
        // 31,900,000 bytes with MetNew set, and "31.8" one of 31,800,000 without it. The invariant
        // culture keeps the point a decimal point on every machine.
        var censuses = megabytes.Split(' ').Select(census => Settled with
        {
            Heap = (long)(double.Parse(census.TrimEnd('+'), CultureInfo.InvariantCulture) * Megabyte),
            MetNew = census.EndsWith('+'),
        }).ToList();

        Assert.Equal(climbs, Census.Climbs(censuses));
    }

    /// <summary>
    /// Static, so that the arrays stay reachable and survive a full collection. The tests of this
    /// class share it, so each test that fills it must clear it again.
    /// </summary>
    private static readonly List<byte[]> Kept = [];

    // Each is done in the lobby after every census, as a screen would do on every visit.
    private static readonly Dictionary<string, (Action<Playthrough> Leak, string[] Climbs)> Leaks = new()
    {
        ["nothing"] = (_ => { }, []),
        ["a handler on the change of language"] = (game =>
        {
            // A fresh list for each call makes each handler a delegate of its own, which holds on
            // to the game through the list.
            var held = new List<object> { game };
            Languages.Changed += () => held.Add(held.Count);
        }, ["event handlers"]),
        ["a handler on a service's event"] = (game => game.Resolve<UIManager>().OnWindowActivated += _ => { }, ["event handlers"]),
        ["a megabyte kept"] = (_ => Kept.Add(new byte[Megabyte]), ["heap"]),
        ["one more spare view"] = (game =>
        {
            // The same pool should be hit at every visit, so that its spares add up instead of
            // being spread over several pools.
            var pool = game.Resolve<IReadOnlyDictionary<string, LevelObjectPool>>().Values.First();
            // Asking for one view more than lie idle forces the pool to make another: with 4 idle,
            // 5 are taken and 5 come back. ToList makes sure that all of them are out before the
            // first is returned; taken and returned one by one, they would be served from the
            // spares.
            var views = Enumerable.Range(0, pool.IdleCount + 1).Select(_ => pool.Spawn()).ToList();
            views.ForEach(pool.Despawn);
        }, ["unneeded spares"]),
    };

    /// <summary>
    /// The theory passes just the names, because the delegates in the table cannot be serialized as
    /// test data. The test looks the rest up by name.
    /// </summary>
    public static TheoryData<string> LeakNames => [.. Leaks.Keys];

    [Theory]
    [MemberData(nameof(LeakNames))]
    public void A_leak_in_the_lobby_climbs_from_run_to_run(string leak)
    {
        using var game = new Playthrough(seed: 1, dataFolder: null, TextWriter.Null);
        // The number of censuses already answered. The callback is polled far more often than a
        // census is taken, and this keeps the leak to once per census.
        var counted = 0;
        game.Play(TimeSpan.FromMinutes(90), until: () =>
        {
            if (game.Censuses.Count > counted)
            {
                // Brought up to date before the leak is run, so that the next poll does not run it
                // again.
                counted = game.Censuses.Count;
                Leaks[leak].Leak(game);
            }

            // This player goes further, or meets something new, in each of his first ten runs: only the runs after those are quiet.
            return counted == 13;
        });
        // The censuses have already recorded the heap, so the arrays can go now instead of
        // weighing on the tests that follow.
        Kept.Clear();

        // The exact list is expected: "nothing" must report no climb, and each leak its own figure
        // without dragging in another.
        Assert.Equal(Leaks[leak].Climbs, Census.Climbs(game.Censuses));
    }

    // In kilobytes over four visits to the home page, each measured in a play: the quiet gains of sound plays of seeds 1,
    // 3, 8, 21, 77, 500 and 31337, and then of plays whose home page kept 100 KB at every visit.
    [Theory]
    [InlineData("-96 -113 -19 67 -182 -53 -23 -7", false)]
    [InlineData("-96 -113 -19 67 -182 -53 -23 -7 305+ 1200+", false)]
    [InlineData("305 302 307 337 329", true)]
    [InlineData("-20 305 302", true)]
    [InlineData("", false)]
    public void A_home_page_that_keeps_something_at_every_visit_climbs_over_the_revisits_that_meet_nothing_new(string kilobytes, bool climbs)
    {
        // Each entry is a gain in kilobytes, with a plus for a visit that met something new:
        // "305+" becomes 305,000 bytes with MetNew set. Dropping empty entries turns the empty row
        // into no revisits at all; otherwise the parse would fail on an empty string.
        var revisits = kilobytes.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(gain => new Revisit(long.Parse(gain.TrimEnd('+'), CultureInfo.InvariantCulture) * 1000, MetNew: gain.EndsWith('+')))
            .ToList();

        Assert.Equal(climbs, Revisit.Climb(revisits));
    }

    /// <summary>
    /// The first row is the control: the same play with nothing kept must not climb, so the second
    /// row's climb is due to the 100,000 bytes.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(100_000, true)]
    public void A_play_revisits_the_home_page_and_sees_what_each_visit_keeps(int keptAtEveryVisit, bool climbs)
    {
        using var game = new Playthrough(seed: 1, dataFolder: null, TextWriter.Null);
        var subscribed = false;
        game.Play(TimeSpan.FromMinutes(90), until: () =>
        {
            // The host is not there at the first polls, so the subscription waits for it. The flag
            // then keeps it to one, since a second would keep twice the bytes at each visit.
            if (!subscribed && game.Host is not null)
            {
                subscribed = true;
                game.Host.Signals.Subscribe<PageChanged>(change =>
                {
                    // With nothing to keep, no array is added at all, as even an empty one would
                    // make the list grow.
                    if (change.CurrentPage == PageId.Default && keptAtEveryVisit > 0)
                    {
                        Kept.Add(new byte[keptAtEveryVisit]);
                    }
                });
            }

            return game.Revisits.Count == 5;
        });
        Kept.Clear();

        // The play also ends when its 90 minutes are up. This tells a play that came home too
        // seldom from one that was judged wrongly.
        Assert.Equal(5, game.Revisits.Count);
        Assert.Equal(climbs, Revisit.Climb(game.Revisits));
    }

    [Fact]
    public void A_balance_below_zero_fails_the_play()
    {
        using var game = new Playthrough(seed: 1, dataFolder: null, TextWriter.Null);

        // Writes the balance straight into the state, past any check that spending would make. The
        // play has to notice it by looking at the wallet, as no exception is thrown.
        var outcome = PlayActingOnce(game, () => game.Resolve<UserStateService>().State.Wallet.MoneyInfo[MoneyAlias.Hard] = new() { Amount = -1 });

        Assert.Equal((0, 1, false), (outcome.Exceptions, outcome.NegativeBalance, outcome.IsFaultless));
    }

    [Fact]
    public void A_player_who_holds_nearly_the_most_energy_there_is_goes_on_to_spend_it()
    {
        // Energy starts three short of the largest int, so any sum that adds to it is close to
        // overflowing. The play runs on until at least seven have been spent from there, or until
        // its 30 minutes are over.
        using var game = new Playthrough(seed: 1, dataFolder: null, TextWriter.Null);

        // The lesson leads to the first run; the second is the player's own.
        var outcome = PlayActingOnce(
            game,
            () => game.Resolve<UserStateService>().State.Energy.Extra = int.MaxValue - 3,
            until: () => game.Resolve<EnergyService>().GetAmount() <= int.MaxValue - 10,
            minutes: 30);

        Assert.True(outcome is { Exceptions: 0, Errors: 0, Stuck: 0, NegativeBalance: 0 }, outcome.ToString());
        // A total that had wrapped below zero would meet the stop condition too, and a player who
        // never spent would run into the time limit. The exact amount rules out both.
        Assert.Equal(int.MaxValue - 10, game.Resolve<EnergyService>().GetAmount());
    }

    [Fact]
    public void A_play_too_short_to_tell_a_leak_finds_no_fault_but_is_not_sound()
    {
        using var game = new Playthrough(seed: 1, dataFolder: null, TextWriter.Null);

        var outcome = game.Play(TimeSpan.FromMinutes(1));

        // Faultless means that nothing went wrong, while sound asks for more: without a census
        // there is no growth to judge, so Growth is null and the play is not sound.
        Assert.Equal((0, null, true, false), (outcome.Censuses, outcome.Growth, outcome.IsFaultless, outcome.IsSound));
    }

    [Fact]
    public void A_play_on_a_data_folder_where_no_save_can_be_written_fails()
    {
        var folder = Directory.CreateTempSubdirectory("standfast-");
        try
        {
            // A file that bears the folder's name keeps the folder from being created on any
            // platform, whatever rights the test runs with.
            File.WriteAllText(Path.Combine(folder.FullName, "Saves"), "a file where the saves should go");
            // Declared inside the try, so the game is disposed before the finally block deletes
            // the folder under it.
            using var game = new Playthrough(seed: 1, folder.FullName, TextWriter.Null);

            var outcome = game.Play(TimeSpan.FromMinutes(3));

            // The failed saves must count as plain errors. None may be excused as asked for, and
            // none may escape as an exception.
            Assert.True(outcome is { Exceptions: 0, Errors: > 0, ErrorsOnPurpose.Count: 0, IsFaultless: false }, outcome.ToString());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task A_purchase_that_the_player_cancels_is_named_and_fails_nothing()
    {
        using var game = new Playthrough(seed: 1, dataFolder: null, TextWriter.Null);
        Task<PurchaseResult>? purchase = null;

        // The act only starts the purchase and keeps its task, since the frames have to go on for
        // the sheet to be answered. The condition may use the task without a null check because
        // PlayActingOnce does not ask it before the act.
        var outcome = PlayActingOnce(game, () => purchase = game.Resolve<IAP>().Purchase("hard_1200"), until: () => purchase!.IsCompleted);

        Assert.False((await purchase!).IsOk);
        Assert.True(outcome is { Exceptions: 0, Errors: 0, IsFaultless: true }, outcome.ToString());
        // Equality of the whole dictionary shows that one cancel was counted and that no other
        // kind of deliberate error was.
        Assert.Equal(new Dictionary<string, int> { ["cancelledPurchase"] = 1 }, outcome.ErrorsOnPurpose);
    }

    [Fact]
    public async Task A_purchase_cancelled_in_the_shop_is_one_press_although_the_store_and_the_shop_both_log_it()
    {
        using var game = new Playthrough(seed: 1, dataFolder: null, TextWriter.Null);
        Task<PurchaseResult>? purchase = null;

        // As the shop page does once the store has answered.
        var outcome = PlayActingOnce(game, () => purchase = game.Resolve<IAP>().Purchase("hard_1200"), until: () =>
        {
            // The poll that sees the purchase completed logs the line and then ends the play, so
            // the shop's message is written once.
            if (purchase!.IsCompleted)
            {
                Log.Error("Purchasing offer 'hard_1200' failed with result [Status: UserCancelled, Code: c_UserCancelled] 'Cancelled'");
            }

            return purchase.IsCompleted;
        });

        Assert.False((await purchase!).IsOk);
        Assert.True(outcome is { Exceptions: 0, Errors: 0 }, outcome.ToString());
        // Two lines were logged for one press, and the count still has to be 1, with neither line
        // left over as an error.
        Assert.Equal(new Dictionary<string, int> { ["cancelledPurchase"] = 1 }, outcome.ErrorsOnPurpose);
    }

    /// <summary>
    /// With null the store shows its sheet and the player presses cancel, so three purchases give
    /// three excuses. With UserCancelled the store reports the same reason without a press, so the
    /// same three are errors.
    /// </summary>
    [Theory]
    [InlineData(null, 3, 0)]
    [InlineData(PurchaseFailureReason.UserCancelled, 0, 3)]
    public void Only_a_press_on_the_sheets_cancel_excuses_a_cancelled_purchase(PurchaseFailureReason? storeFailure, int excused, int errors)
    {
        using var game = new Playthrough(seed: 1, dataFolder: null, TextWriter.Null);
        var (frames, purchases) = (0, new List<Task<PurchaseResult>>());
        var outcome = game.Play(TimeSpan.FromMinutes(2), until: () =>
        {
            // The failure is set before the first purchase, which starts in this same poll.
            if (++frames == 30)
            {
                game.Resolve<DesktopStore>().PurchaseFailure = storeFailure;
            }

            // The word "or" joins the two list patterns, not the conditions around them: there is
            // no purchase yet or the last one is done. So the purchases run one after another,
            // three at most.
            if (frames >= 30 && purchases is [] or [.., { IsCompleted: true }] && purchases.Count < 3)
            {
                purchases.Add(game.Resolve<IAP>().Purchase("hard_1200"));
            }

            // Matches a list of exactly three whose last is completed. As each waited for the one
            // before, all three are then done.
            return purchases is [_, _, { IsCompleted: true }];
        });

        // Reading Result does not block, as the play stops once the last purchase is completed.
        Assert.All(purchases, purchase => Assert.False(purchase.Result.IsOk));
        Assert.True(outcome.Errors == errors && outcome.ErrorsOnPurpose.GetValueOrDefault("cancelledPurchase") == excused, outcome.ToString());
    }

    /// <summary>
    /// Each row has the wording of an error that a player can cause on purpose, together with the
    /// kind of player, random or not, who is at play when it is logged.
    /// </summary>
    [Theory]
    [InlineData("Purchase failed. Purchase offer key: 'hard_1200', PurchaseFailureReason: UserCancelled", false)]
    [InlineData("Purchasing offer 'boxes_1' failed with result [Status: NotEnoughMoney, Code: c01] 'Not enough money'", true)]
    [InlineData("Perks reshuffling failed: does not have [hard 30]", true)]
    public void The_words_of_a_deliberate_error_excuse_it_only_after_the_press_that_asks_for_it(string words, bool isRandom)
    {
        using var game = new Playthrough(seed: 1, dataFolder: null, TextWriter.Null);

        // Logs the words without any press before them, so they must count as one real error.
        var outcome = PlayActingOnce(game, () => Log.Error(words), isRandom: isRandom);

        Assert.True(outcome is { Errors: 1, ErrorsOnPurpose.Count: 0 }, outcome.ToString());
    }

    [Fact]
    public void A_second_play_on_the_folder_of_a_first_goes_on_from_its_record_without_a_balance_below_zero()
    {
        var folder = Directory.CreateTempSubdirectory("standfast-");
        try
        {
            // The random player puts the clock on by hours at a time, and spends energy far from where a new clock starts.
            var outcomes = new[] { (Seed: 1, Minutes: 20, IsRandom: true), (Seed: 2, Minutes: 10, IsRandom: false) }.Select(play =>
            {
                // ToList runs the two plays in turn, and each game is disposed as its lambda
                // returns. The first has therefore let go of the folder before the second opens
                // it.
                using var game = new Playthrough(play.Seed, folder.FullName, TextWriter.Null);
                return game.Play(TimeSpan.FromMinutes(play.Minutes), play.IsRandom);
            }).ToList();

            Assert.All(outcomes, outcome => Assert.True(outcome is { NegativeBalance: 0, IsFaultless: true }, outcome.ToString()));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("energy")]
    [InlineData("registration")]
    public async Task A_play_on_a_save_that_holds_the_calendars_last_day_keeps_its_clock_and_the_game_mends_what_it_mends(string moment)
    {
        var folder = Directory.CreateTempSubdirectory("standfast-");
        try
        {
            // Adding a day or more to this date goes past what DateTime can hold and throws, so it
            // catches code that calculates from a saved date without care.
            var lastDay = new DateTime(9999, 12, 31, 0, 0, 0, DateTimeKind.Utc);
            // The block disposes this game before the play opens the same folder.
            using (var edit = new ScriptedGame(dataFolder: folder.FullName))
            {
                edit.Launch();
                var state = edit.Resolve<UserStateService>();
                // The discard lets a conditional expression stand as a statement; only the chosen
                // date is assigned.
                _ = moment == "energy" ? state.State.Energy.RecoverDateTime = lastDay : state.State.PlayerInfo.RegistrationDate = lastDay;
                await state.Save();
            }

            using var game = new Playthrough(seed: 1, folder.FullName, TextWriter.Null);
            var outcome = game.Play(TimeSpan.FromMinutes(1));

            Assert.True(outcome is { Exceptions: 0, Errors: 0 }, outcome.ToString());
            // The play must not take its clock from the far date in the save. A year's margin
            // leaves room for the time that the play itself adds.
            Assert.True(game.Clock.Now < DateTimeOffset.UtcNow.AddYears(1), $"{game.Clock.Now:O}");
            // In the energy case the game must have replaced the date. In the registration case
            // this date was not touched, so it just has to stay ordinary.
            Assert.True(game.Resolve<UserStateService>().State.Energy.RecoverDateTime < lastDay.AddYears(-1));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_play_on_a_data_folder_leaves_the_games_log_there_with_its_warnings()
    {
        var folder = Directory.CreateTempSubdirectory("standfast-");
        try
        {
            // Runs the play as a process of its own, so that the log, the console output and the
            // exit code are those of the real program.
            var (code, output) = GameProcess.Run(
                ["play", "--seed", "1", "--minutes", "1", "--data-dir", folder.FullName], program: typeof(Playthrough).Assembly);

            var warnings = output.Split('\n').Where(line => line.StartsWith("Warning: ", StringComparison.Ordinal)).ToList();
            var log = File.ReadAllText(Path.Combine(folder.FullName, "standfast.log"));
            // The check for at least one warning matters, as the comparison below would pass on an
            // empty list.
            Assert.True(code == 2 && warnings.Count > 0, output);
            // TrimEnd drops the carriage return that splitting at line feeds leaves on Windows.
            // The leading space allows for whatever the log writes before the level.
            Assert.All(warnings, warning => Assert.Contains(" " + warning.TrimEnd(), log, StringComparison.Ordinal));
            Assert.Contains(" Info: Purchase system initialized", log, StringComparison.Ordinal);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_random_player_who_keeps_losing_the_tutorial_is_helped_through_it()
    {
        using var game = new Playthrough(seed: 1, dataFolder: null, TextWriter.Null);
        // Serves both as the stop condition and as the final check, which is needed because the
        // play also ends when its 15 minutes are up. The var pattern always matches and merely
        // names the manager.
        bool IsTaught() => game.Resolve<CampaignManager>() is var campaigns && campaigns.IsCampaignFinished(campaigns.GetTutorialCampaignId());

        game.Play(TimeSpan.FromMinutes(15), isRandom: true, until: IsTaught);

        Assert.True(IsTaught());
    }

    // The act comes in the lobby's first second, while the lesson of the start leads the player; the play stops at the
    // frame after it, or once the condition holds after it.
    private static PlayOutcome PlayActingOnce(Playthrough game, Action act, Func<bool>? until = null, int minutes = 1, bool isRandom = false)
    {
        const int ActingFrame = 30;
        var frames = 0;
        return game.Play(TimeSpan.FromMinutes(minutes), isRandom, until: () =>
        {
            // Equality, not "at least", makes the act happen once.
            if (++frames == ActingFrame)
            {
                act();
            }

            // The condition is not asked before the act, so it may rely on what the act has set
            // up. The earliest stop is at poll 32, two after the act at poll 30. Without a
            // condition the comparison is null with false, which counts as unequal and lets the
            // play stop.
            return frames > ActingFrame + 1 && until?.Invoke() != false;
        });
    }

    /// <summary>As its fight's scene goes, takes one copy more from the pool than it holds, and gives them all back.</summary>
    private sealed class LastStand : Component
    {
        public LevelObjectPool Pool { get; set; } = null!;

        /// <summary>
        /// Tells the test that the copies were drawn and returned, and that the next fight may have
        /// a new stand.
        /// </summary>
        public bool IsOver { get; private set; }

        protected override void OnDestroy()
        {
            // All the copies are out together before any goes back, so the pool really ends with
            // one more than it had.
            var copies = Enumerable.Range(0, Pool.IdleCount + 1).Select(_ => Pool.Spawn()).ToList();
            copies.ForEach(Pool.Despawn);
            IsOver = true;
        }
    }
}
