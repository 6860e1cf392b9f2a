/*
 * Runs the crash tool against a folder of its own and checks the outcome it counts: records
 * recovered, lost or half written, and aimed moments that never came. Crash prepares the folder,
 * lets SaveKiller play and kill the game there, and deletes the folder whatever happens. Two tests
 * stay outside that path: one compares the marked save moments with the game's methods by
 * reflection, the other starts a KilledGame directly and reads its output.
 */
using System.Reflection;
using Standfast.Money;
using Standfast.State;
using Standfast.Tools;
using Standfast.Tools.Crash;

namespace Standfast.Tests.Core;

/// <summary>The game is played in a process of its own and killed in its saves, and each next start is looked at.</summary>
public sealed class KilledWhileSavingTests
{
    [Fact]
    public void A_game_killed_in_its_own_saves_starts_again_from_the_record_being_saved_or_the_one_before()
    {
        var moments = SaveMoment.Aimed;

        // A player who pays nothing saves his coins for talents for hours before he buys a crate: this one has plenty.
        var (outcome, report) = Crash(kills: moments.Count, new CrashPlan(moments), folder =>
        {
            // The game is disposed as this action returns, so it has let go of the folder before
            // SaveKiller starts there.
            using var game = new ScriptedGame(dataFolder: folder);
            game.Launch();
            var state = game.Resolve<UserStateService>();
            state.State.Wallet.MoneyInfo[MoneyAlias.Soft] = new() { Amount = 1_000_000 };
            state.Save().GetAwaiter().GetResult();
        });

        // There is one kill for each aimed moment, and each must end in a recovery.
        Assert.True(
            (outcome.Recovered, outcome.Lost, outcome.Missed, outcome.Exceptions, outcome.IsSound) == (moments.Count, 0, 0, 0, true),
            $"{outcome}\n{report}");
        Assert.Equal(moments.Order(StringComparer.Ordinal), outcome.Moments.Keys);
    }

    [Fact]
    public void A_crash_run_fails_when_a_moment_it_aims_at_never_comes()
    {
        var (outcome, report) = Crash(kills: 1, new CrashPlan(["noSuchMoment"], PatienceSeconds: 20f));

        Assert.True(outcome is { Missed: 1, Unmet: ["noSuchMoment"], IsSound: false }, $"{outcome}\n{report}");
    }

    [Fact]
    public void Every_method_that_marks_a_save_moment_is_one_of_the_game()
    {
        const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

        // DeclaredOnly leaves out inherited methods, so a name that exists only on a base class
        // counts as absent. Callers that give no method name are passed over.
        var absent = SaveMoment.Callers
            .Where(caller => caller.Method is { } name && !caller.Type.GetMethods(Declared).Any(method => method.Name == name))
            .Select(caller => $"{caller.Type.Name}.{caller.Method}");

        Assert.Empty(absent);
        // The first set is the larger one: each moment aimed at must have a caller that marks it,
        // but a marked moment need not be aimed at.
        Assert.Subset(SaveMoment.Callers.Select(caller => caller.Moment).ToHashSet(), SaveMoment.Aimed.ToHashSet());
    }

    [Theory]
    [InlineData(LogLevel.Exception)]
    [InlineData(LogLevel.Error)]
    public void A_killed_game_tells_of_a_failure_that_no_press_asked_for_whatever_its_words(LogLevel level)
    {
        var folder = Directory.CreateTempSubdirectory("standfast-crash-");
        var output = new StringWriter();
        try
        {
            using (var game = new KilledGame(seed: 1, folder.FullName, DateTimeOffset.UnixEpoch, TimeSpan.Zero, writesInPlace: false, output))
            {
                game.Start();
                // The words tell of a purchase that the user cancelled, but nothing was pressed
                // here, so the failure must be told all the same.
                var words = "Purchase failed. Purchase offer key: 'hard_1200', PurchaseFailureReason: UserCancelled";
                if (level == LogLevel.Exception)
                {
                    Log.Exception(new InvalidOperationException(words));
                }
                else
                {
                    Log.Error(words);
                }
            }

            Assert.Contains(KilledGame.Exception + level, output.ToString(), StringComparison.Ordinal);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Only_a_record_written_beside_its_file_survives_a_kill_in_the_middle_of_writing_it(bool writesInPlace, bool isLost)
    {
        var (outcome, report) = Crash(kills: 2, new CrashPlan([SaveMoment.LevelStart], LongestWaitMs: 0, WriteMs: 400, writesInPlace));

        // Writing in place must lose a record in at least one of the two kills. Writing beside the
        // file must leave a half-written one both times, and both starts must fall back on the
        // previous record.
        Assert.True(isLost ? outcome.Lost > 0 : (outcome.Lost, outcome.Previous, outcome.HalfWritten) == (0, 2, 2), $"{outcome}\n{report}");
    }

    private static (CrashOutcome Outcome, string Report) Crash(int kills, CrashPlan plan, Action<string>? prepare = null)
    {
        var folder = Directory.CreateTempSubdirectory("standfast-crash-");
        var report = new StringWriter();
        try
        {
            prepare?.Invoke(folder.FullName);
            // The tuple is filled from left to right, so the report is turned into text only after
            // the run has written it.
            return (SaveKiller.Run(folder.FullName, kills, seed: 3, report, plan), report.ToString());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
