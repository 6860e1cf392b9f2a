using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Serialization;
using Standfast.Desktop;

namespace Standfast.Tools.Crash;

/// <summary>What the starts after the kills found.</summary>
/// <param name="Last">Starts that found the newest record: the one being saved at the kill, or the last saved when none was.</param>
/// <param name="Previous">Starts that found the last record saved whole while a newer one was being saved.</param>
/// <param name="Lost">Starts that found anything else, had less progress than that record, or complained of the save; and
/// saves that began with less progress than the one before them.</param>
/// <param name="HalfWritten">Kills that left a save half done on disk.</param>
/// <param name="Missed">Lives in which the moment aimed at did not come, so that the kill fell in the save on exit.</param>
/// <param name="Exceptions">Exceptions, and errors that the player did not cause on purpose, that the killed games logged while they played.</param>
/// <param name="Moments">Kills by the save moment they fell in or after.</param>
/// <param name="Unmet">The moments aimed at that no life came to: a crash run that never kills in one has not tried it.</param>
public sealed record CrashOutcome(
    int Kills,
    int Recovered,
    int Last,
    int Previous,
    int Lost,
    int HalfWritten,
    int Missed,
    int Exceptions,
    SortedDictionary<string, int> Moments,
    IReadOnlyList<string> Unmet)
{
    [JsonIgnore]
    public bool IsSound => this is { Lost: 0, Exceptions: 0, Unmet.Count: 0 };
}

/// <summary>How a crash run kills.</summary>
/// <param name="Moments">The save moments aimed at, in turn.</param>
/// <param name="LongestWaitMs">The kill falls this long at most after a save of the moment aimed at begins.</param>
/// <param name="WriteMs">About how long a save takes to write.</param>
/// <param name="WritesInPlace">The killed game writes its record over the file, as a careless storage would.</param>
/// <param name="PatienceSeconds">The game time a life waits for its moment before it closes.</param>
public sealed record CrashPlan(
    IReadOnlyList<string> Moments, int LongestWaitMs = 30, int WriteMs = 20, bool WritesInPlace = false, float PatienceSeconds = 1800f)
{
    public static CrashPlan Default { get; } = new(SaveMoment.Aimed);
}

/// <summary>
/// Has the sensible player play the real game in a child process, kills it in or just after one of its own saves, and starts
/// it again to see what it loads: the record being saved or the last one saved whole, and never less progress than that.
/// The moments aimed at take turns. A life aimed at the start of a level lets a few go by first, so that runs get somewhere.
/// </summary>
public static class SaveKiller
{
    public const string PlayerVerb = "crash-player";

    private const int MostPassedBy = 2;
    private const float LongestBeforeExit = 180f;

    private static readonly TimeSpan MostAway = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    public static CrashOutcome Run(string dataFolder, int kills, int seed, TextWriter report, CrashPlan? plan = null)
    {
        // Held for the whole run, as the game holds it while it runs: the lives come one after another under this hold,
        // and no copy of the game can take the folder between them.
        using var hold = DataFolderLock.Take(dataFolder);
        if (hold.WhyNotHeld is { } why)
        {
            report.WriteLine($"Warning: {why}");
        }

        plan ??= CrashPlan.Default;
        var random = new Random(seed);
        var pending = Path.Combine(dataFolder, "Saves", "userState.pending");
        var moments = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var (aimed, met) = (new SortedSet<string>(StringComparer.Ordinal), new HashSet<string>(StringComparer.Ordinal));
        int last = 0, previous = 0, lost = 0, halfWritten = 0, missed = 0, exceptions = 0;

        // What the next start must find: the last record saved whole, or the one being saved at the kill.
        SaveNote? finished = File.Exists(Path.Combine(dataFolder, "Saves", "userState"))
            ? null
            : new SaveNote(SaveNote.AtStart, SaveNote.NoRecord, Progress.None, default, 0f);
        SaveNote? underWay = null;
        var clock = new ManualClock().Now;
        for (var start = 0; start <= kills; start++)
        {
            var aim = plan.Moments[start % plan.Moments.Count];
            var closeAfter = aim == SaveMoment.Exit ? random.NextSingle() * LongestBeforeExit : plan.PatienceSeconds;
            using var game = new Child(dataFolder, random.Next(), clock, closeAfter, plan);
            var (found, faults, startSaves) = game.WaitUntilStarted();
            var complaints = faults.Concat(Judge(found, finished, underWay)).ToList();
            if (complaints.Count > 0)
            {
                lost++;
                report.WriteLine(Invariant($"Start {start}: {string.Join("; ", complaints)}"));
            }
            else if (start > 0 && underWay is not null && found.Record != underWay.Record)
            {
                previous++;
            }
            else if (start > 0)
            {
                last++;
            }

            if (start == kills)
            {
                break;
            }

            (finished, underWay) = (found, null);
            foreach (var line in startSaves)
            {
                lost += Note(line, ref finished, ref underWay, ref clock, ref exceptions, report);
            }

            var passing = aim == SaveMoment.LevelStart ? random.Next(MostPassedBy + 1) : 0;
            aimed.Add(aim);
            for (var line = game.Next(); ; line = game.Next())
            {
                lost += Note(line, ref finished, ref underWay, ref clock, ref exceptions, report);
                if (line.Verb == WatchedStorage.Saving && line.Note!.Moment == aim)
                {
                    met.Add(aim);
                    if (passing-- == 0)
                    {
                        break;
                    }
                }

                if (line.Verb == WatchedStorage.Saving && line.Note!.Moment == SaveMoment.Exit)
                {
                    missed++;
                    break;
                }
            }

            Thread.Sleep(random.Next(plan.LongestWaitMs + 1));
            foreach (var line in game.Kill())
            {
                lost += Note(line, ref finished, ref underWay, ref clock, ref exceptions, report);
            }

            var moment = underWay?.Moment ?? finished!.Moment;
            moments[moment] = moments.GetValueOrDefault(moment) + 1;
            halfWritten += File.Exists(pending) ? 1 : 0;
            clock += MostAway * random.NextDouble();
        }

        // A life may miss its moment and have the exit instead, but a moment that no life came to was never tried at all.
        List<string> unmet = [.. aimed.Except(met)];
        foreach (var moment in unmet)
        {
            report.WriteLine($"No life came to a save at {moment}");
        }

        return new CrashOutcome(kills, last + previous, last, previous, lost, halfWritten, missed, exceptions, moments, unmet);
    }

    private static IEnumerable<string> Judge(SaveNote found, SaveNote? finished, SaveNote? underWay)
    {
        if (finished is null)
        {
            yield break;
        }

        if (found.Record != finished.Record && found.Record != underWay?.Record)
        {
            yield return $"found record {found.Record}, not {finished.Record} saved at {finished.Moment}"
                + (underWay is null ? "" : $" nor {underWay.Record} being saved at {underWay.Moment}");
        }

        foreach (var loss in found.Progress.LostSince(finished.Progress))
        {
            yield return $"lost {loss} since the save at {finished.Moment}";
        }
    }

    /// <summary>Follows the killed game's saves, and gives 1 when a save began with less progress than the one before it.</summary>
    private static int Note(Line line, ref SaveNote? finished, ref SaveNote? underWay, ref DateTimeOffset clock, ref int exceptions, TextWriter report)
    {
        if (line.Note is { } note)
        {
            clock = note.Clock > clock ? note.Clock : clock;
        }

        switch (line.Verb)
        {
            case WatchedStorage.Saving:
                underWay = line.Note;
                var losses = finished is null ? [] : underWay!.Progress.LostSince(finished.Progress).ToList();
                if (losses.Count > 0)
                {
                    report.WriteLine($"The save at {underWay!.Moment} lost {string.Join(", ", losses)} since the save at {finished!.Moment}");
                    return 1;
                }

                break;
            case WatchedStorage.Saved:
                (finished, underWay) = (line.Note, null);
                break;
            case KilledGame.Exception when ++exceptions <= 5:
                report.WriteLine(line.Text);
                break;
        }

        return 0;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>One line of the killed game's output: what it says, and the record it speaks of.</summary>
    private sealed record Line(string Verb, string Text, SaveNote? Note)
    {
        private static readonly string[] Verbs =
            [KilledGame.Found, WatchedStorage.Saving, WatchedStorage.Saved, KilledGame.Fault, KilledGame.Exception];

        public static Line? Parse(string text) => Array.Find(Verbs, text.StartsWith) is { } verb
            ? new Line(verb, text[verb.Length..], verb is KilledGame.Fault or KilledGame.Exception ? null : SaveNote.Parse(text[verb.Length..]))
            : null;
    }

    /// <summary>One life of the game, in its own process.</summary>
    private sealed class Child : IDisposable
    {
        private readonly Process _process;
        private readonly BlockingCollection<string?> _lines = [];
        private readonly List<string> _errors = [];

        public Child(string dataFolder, int seed, DateTimeOffset clock, float closeAfter, CrashPlan plan)
        {
            // The same runtime as this process: its own dotnet when it has one, as under the test runner, or else the launcher.
            var tools = typeof(SaveKiller).Assembly.Location;
            var launcher = Path.ChangeExtension(tools, OperatingSystem.IsWindows() ? ".exe" : null);
            var runtime = Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path : null;
            var start = runtime is null && File.Exists(launcher)
                ? new ProcessStartInfo(launcher)
                : new ProcessStartInfo(runtime ?? "dotnet") { ArgumentList = { tools } };
            string[] arguments =
            [
                PlayerVerb, "--data-dir", dataFolder, "--seed", Invariant($"{seed}"), "--clock", clock.ToString("O", CultureInfo.InvariantCulture),
                "--close-after", Invariant($"{closeAfter}"), "--write-ms", Invariant($"{plan.WriteMs}"), .. plan.WritesInPlace ? ["--in-place"] : Array.Empty<string>(),
            ];
            foreach (var argument in arguments)
            {
                start.ArgumentList.Add(argument);
            }

            (start.RedirectStandardInput, start.RedirectStandardOutput, start.RedirectStandardError) = (true, true, true);
            _process = new Process { StartInfo = start };
            _process.OutputDataReceived += (_, line) => _lines.Add(line.Data);
            _process.ErrorDataReceived += (_, line) =>
            {
                if (line.Data is { } text)
                {
                    lock (_errors)
                    {
                        _errors.Add(text);
                    }
                }
            };
            _process.Start();
            _process.BeginOutputReadLine();
            _process.BeginErrorReadLine();
        }

        /// <summary>
        /// Waits for the record that the start found, and gives with it what the start complained of and the saves it made
        /// itself before it told of the record, such as the payout of a run left in it.
        /// </summary>
        public (SaveNote Found, List<string> Faults, List<Line> Saves) WaitUntilStarted()
        {
            List<string> faults = [];
            List<Line> saves = [];
            for (var line = Next(); ; line = Next())
            {
                if (line.Verb == KilledGame.Fault)
                {
                    faults.Add(line.Text);
                }
                else if (line.Verb == KilledGame.Found)
                {
                    return (line.Note!, faults, saves);
                }
                else
                {
                    saves.Add(line);
                }
            }
        }

        /// <summary>The next line that says something, and a failure when the game ends or falls silent.</summary>
        public Line Next()
        {
            while (true)
            {
                if (!_lines.TryTake(out var text, Patience) || text is null)
                {
                    lock (_errors)
                    {
                        throw new InvalidOperationException($"The game ended or fell silent: {string.Join('\n', _errors)}");
                    }
                }

                if (Line.Parse(text) is { } line)
                {
                    return line;
                }
            }
        }

        /// <summary>Kills the game at once, as a power cut or the task manager would, and gives what it said before it died.</summary>
        public List<Line> Kill()
        {
            if (!_process.HasExited)
            {
                _process.Kill();
            }

            _process.WaitForExit();
            List<Line> said = [];
            while (_lines.TryTake(out var text) && text is not null)
            {
                if (Line.Parse(text) is { } line)
                {
                    said.Add(line);
                }
            }

            return said;
        }

        public void Dispose()
        {
            if (!_process.HasExited)
            {
                _process.Kill();
                _process.WaitForExit();
            }

            _process.Dispose();
        }
    }
}
