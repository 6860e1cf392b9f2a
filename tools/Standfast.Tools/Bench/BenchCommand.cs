using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Standfast.Desktop;
using Standfast.Desktop.Speakers;
using Standfast.Desktop.Windowing;

namespace Standfast.Tools.Bench;

/// <summary>The <c>bench</c> verb: what a crowded battle costs in time and memory.</summary>
internal static class BenchCommand
{
    // The level opens and the chasers fade in. The first shot and the first kill come later, and are measured.
    private const int OpeningFrames = 20;
    private const int MeasuredFrames = 1800;
    private const int BytesPerMiB = 1 << 20;

    // A huge crowd is measured over fewer frames.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    public static Command Create()
    {
        var enemies = new Option<int>("--enemies") { Description = "The number of chasers", HelpName = "N", DefaultValueFactory = _ => 50 };
        enemies.Validators.Add(option =>
        {
            if (option.Tokens is [var token] && token.Value.StartsWith('-'))
            {
                option.AddError("The number of enemies cannot be negative.");
            }
        });
        var command = new Command("bench", "Measures a battle of many chasers against a firing hero.") { enemies };
        command.SetAction(arguments => Run(arguments.GetValue(enemies)));
        return command;
    }

    private static int Run(int enemies)
    {
        WarmUp.Begin();
        using var window = GameWindow.Open((Screen.Width / 2, Screen.Height / 2));
        using var sound = new SoundDevice(Console.Error.WriteLine);
        using var game = new ScriptedGame(configure: options => options with { SoundOutput = sound.Output });
        using var view = WarmUp.OpenView(window, () => game.Launch(scene: null));
        var siege = new Siege(game, enemies);

        Play(frames: 1);
        var firstFrameAt = DateTime.UtcNow;
        WarmUp.Finish(sound);
        Play(OpeningFrames);
        var (frames, simulation, bytes) = Play(MeasuredFrames);
        var resident = Environment.WorkingSet;
        using var process = Process.GetCurrentProcess();

        var errors = game.Logged.Where(entry => entry.Level >= LogLevel.Error).Distinct().ToList();
        errors.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{enemies} enemies, {siege.Kills} kills in {frames.Count} frames, the slowest {frames.Percentile(100)} ms");
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frameMs = frames.Median,
            frameP99Ms = frames.Percentile(99),
            simulationMs = simulation.Median,
            bytesPerFrame = bytes / frames.Count,
            firstFrameMs = (int)(firstFrameAt - process.StartTime.ToUniversalTime()).TotalMilliseconds,
            rssMiB = resident / BytesPerMiB,
        }));
        return errors.Count == 0 ? 0 : 1;

        (Timings Frames, Timings Simulation, long Bytes) Play(int frames)
        {
            var (whole, simulated) = (new Timings(frames), new Timings(frames));
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var began = Stopwatch.GetTimestamp();
            while (whole.Count < frames && Stopwatch.GetElapsedTime(began) < Patience)
            {
                var start = Stopwatch.GetTimestamp();
                window.PollEvents();
                siege.Sustain();
                game.Frame();
                simulated.AddSince(start);
                view.Draw(game.Host);
                window.Gl.Finish();
                whole.AddSince(start);
            }

            return (whole, simulated, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
    }
}
