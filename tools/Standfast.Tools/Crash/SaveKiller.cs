using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Standfast.Desktop;
using Standfast.State;

namespace Standfast.Tools.Crash;

/// <summary>What the starts after the kills found.</summary>
/// <param name="Last">Starts that found the record whose save was under way at the kill.</param>
/// <param name="Previous">Starts that found the record of the last save that had finished.</param>
/// <param name="Lost">Starts that found anything else, or complained of the save.</param>
/// <param name="HalfWritten">Kills that left a save half done on disk.</param>
public sealed record CrashOutcome(int Kills, int Recovered, int Last, int Previous, int Lost, int HalfWritten);

/// <summary>
/// Runs the real game in a child process that saves the real record into a data folder as fast as it can, kills it at a
/// random moment, and starts it again to see what it loads. The record counts its saves in its experience.
/// </summary>
public static class SaveKiller
{
    public const string SaverVerb = "crash-saver";

    private const string Found = "found ";
    private const string Saved = "saved ";
    private const string Fault = "fault ";

    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan SavingLimit = TimeSpan.FromSeconds(120);

    public static CrashOutcome Run(string dataFolder, int kills, int seed, TextWriter report, int longestWaitMs = 250)
    {
        var random = new Random(seed);
        var pending = UserStatePath(dataFolder) + ".pending";
        long finished = 0;
        int last = 0, previous = 0, lost = 0, halfWritten = 0;
        for (var start = 0; start <= kills; start++)
        {
            using var saver = new Saver(dataFolder);
            var (found, faults) = saver.WaitUntilStarted();
            if (faults.Count > 0 || (found != finished && found != finished + 1) || (start == 0 && found != 0))
            {
                lost++;
                report.WriteLine(Invariant($"Start {start} found {found} after save {finished} had finished: {string.Join("; ", faults)}"));
            }
            else if (start > 0 && found == finished + 1)
            {
                last++;
            }
            else if (start > 0)
            {
                previous++;
            }

            if (start == kills)
            {
                break;
            }

            Thread.Sleep(random.Next(longestWaitMs + 1));
            finished = saver.Kill() ?? found;
            halfWritten += File.Exists(pending) ? 1 : 0;
        }

        return new CrashOutcome(kills, last + previous, last, previous, lost, halfWritten);
    }

    /// <summary>The killed side: starts the game as a player would, says what it found, and saves until it is stopped.</summary>
    public static int SaveUntilKilled(string dataFolder, TextWriter output)
    {
        var options = GameSetup.Options(dataFolder) with
        {
            LogListener = entry =>
            {
                if (entry.Level >= LogLevel.Error)
                {
                    output.WriteLine(Fault + entry.Message.ReplaceLineEndings(" "));
                }
            },
        };
        var host = GameSetup.Start(options, scene: null);
        var service = host.Container.Resolve<UserStateService>();
        output.WriteLine(Invariant($"{Found}{service.State.Experience}"));

        var clock = Stopwatch.StartNew();
        for (var number = service.State.Experience + 1; clock.Elapsed < SavingLimit; number++)
        {
            service.State.Experience = number;
            service.Save().GetAwaiter().GetResult();
            output.WriteLine(Invariant($"{Saved}{number}"));
        }

        return 1;
    }

    private static string UserStatePath(string dataFolder) => Path.Combine(dataFolder, "Saves", "userState");

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>One run of the game in its own process.</summary>
    private sealed class Saver : IDisposable
    {
        private readonly Process _process;
        private readonly BlockingCollection<string?> _lines = [];
        private readonly List<string> _errors = [];

        public Saver(string dataFolder)
        {
            // The same runtime as this process: its own dotnet when it has one, as under the test runner, or else the launcher.
            var tools = typeof(SaveKiller).Assembly.Location;
            var launcher = Path.ChangeExtension(tools, OperatingSystem.IsWindows() ? ".exe" : null);
            var runtime = Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path : null;
            var start = runtime is null && File.Exists(launcher)
                ? new ProcessStartInfo(launcher)
                : new ProcessStartInfo(runtime ?? "dotnet") { ArgumentList = { tools } };
            foreach (var argument in new[] { SaverVerb, "--data-dir", dataFolder })
            {
                start.ArgumentList.Add(argument);
            }

            start.RedirectStandardOutput = true;
            start.RedirectStandardError = true;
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

        public (long Found, List<string> Faults) WaitUntilStarted()
        {
            List<string> faults = [];
            while (true)
            {
                if (!_lines.TryTake(out var line, StartPatience) || line is null)
                {
                    throw new InvalidOperationException($"The game did not start: {string.Join('\n', _errors)}");
                }

                if (line.StartsWith(Fault, StringComparison.Ordinal))
                {
                    faults.Add(line[Fault.Length..]);
                }
                else if (line.StartsWith(Found, StringComparison.Ordinal))
                {
                    return (long.Parse(line[Found.Length..], CultureInfo.InvariantCulture), faults);
                }
            }
        }

        /// <summary>Kills the game at once, as a power cut or the task manager would, and gives the last save that finished.</summary>
        public long? Kill()
        {
            _process.Kill();
            _process.WaitForExit();
            long? finished = null;
            while (_lines.TryTake(out var line) && line is not null)
            {
                if (line.StartsWith(Saved, StringComparison.Ordinal))
                {
                    finished = long.Parse(line[Saved.Length..], CultureInfo.InvariantCulture);
                }
            }

            return finished;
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
