/*
 * Runs a battle and then the lobby in a real window with sound, and prints one readable line and
 * one line of JSON. Run owns the window, the sound and the game, and turns logged failures into
 * the exit code; Measure sets the order of the phases. Every phase goes through the local Play,
 * which times frames and counts allocations, while the siege and the two aftermaths live on from
 * one Play to the next.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Standfast.Campaigns;
using Standfast.Desktop;
using Standfast.Desktop.Speakers;
using Standfast.Desktop.Windowing;
using Standfast.Engine.Inputs;
using Standfast.Engine.Ui;

namespace Standfast.Tools.Bench;

/// <summary>The <c>bench</c> verb: what a crowded battle costs in time and memory.</summary>
internal static class BenchCommand
{
    // The level opens and the chasers fade in. The first shot and the first kill come later, and are measured.
    private const int OpeningFrames = 20;
    private const int MeasuredFrames = 1800;
    private const int FewestFrames = 100;
    private const int BytesPerMiB = 1 << 20;

    // The lobby is entered afresh after the battle, and left to settle before it is measured.
    private const int LobbySettlingFrames = 300;
    private const int LobbyMeasuredFrames = 600;
    private const string Tutorial = "tutorial";
    private const int PopupFrames = 45;

    /// <summary>
    /// Each name with "Tab" added is the button to press; the bare name is the key in the JSON.
    /// </summary>
    private static readonly string[] Pages = ["Shop", "Inventory", "Hero", "Pvp"];

    // A huge crowd is measured over fewer frames.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    public static Command Create()
    {
        var enemies = new Option<int>("--enemies") { Description = "The number of chasers", HelpName = "N", DefaultValueFactory = _ => 50 };
        enemies.Validators.Add(option =>
        {
            // Looks at the raw text, so "-5" is refused while 0 and an omitted option pass.
            if (option.Tokens is [var token] && token.Value.StartsWith('-'))
            {
                option.AddError("The number of enemies cannot be negative.");
            }
        });
        var frames = new Option<int>("--frames")
        {
            Description = "The frames of battle measured; the lobby's are as many, up to 600",
            HelpName = "N",
            DefaultValueFactory = _ => MeasuredFrames,
        };
        frames.Validators.Add(option =>
        {
            if (option.GetValueOrDefault<int>() < FewestFrames)
            {
                option.AddError($"A bench measures {FewestFrames} frames or more.");
            }
        });
        var command = new Command("bench", "Measures a battle of many chasers against a firing hero.") { enemies, frames };
        command.SetAction(arguments => Run(arguments.GetValue(enemies), arguments.GetValue(frames)));
        return command;
    }

    private static int Run(int enemies, int measuredFrames)
    {
        WarmUp.Begin();
        using var window = GameWindow.Open((Screen.Width / 2, Screen.Height / 2));
        using var sound = new SoundDevice(Console.Error.WriteLine);
        var game = new ScriptedGame(configure: options => options with { SoundOutput = sound.Output });
        // The inner block closes the game while the sound device and the window it uses are still
        // open.
        using (game)
        {
            Measure(window, sound, game, enemies, measuredFrames);
        }

        // Judged once the game has closed, so that what it logs on its way out counts too.
        var failures = game.Logged.Where(entry => entry.IsFailure).Distinct().ToList();
        failures.ForEach(Console.Error.WriteLine);
        return failures.Count == 0 ? 0 : 1;
    }

    private static void Measure(GameWindow window, SoundDevice sound, ScriptedGame game, int enemies, int measuredFrames)
    {
        // The siege needs a game already launched without a scene, so the view, whose callback
        // launches it, comes first.
        using var view = WarmUp.OpenView(window, () => game.Launch(scene: null));
        var siege = new Siege(game, enemies);
        var besieging = true;
        var (firstShot, firstKill) = (new Aftermath(), new Aftermath());

        Play(frames: 1);
        // Play returns only after the frame is drawn and finished, so the time since the process
        // started includes that drawing.
        var firstFrameAt = DateTime.UtcNow;

        // The game shows its start-up screen until the work after the first frame is done.
        WarmUp.Finish(sound).Wait();
        // The timings are dropped, but a first shot or kill in these frames would still be noted.
        Play(OpeningFrames);
        var (frames, simulation, bytes, tickBytes) = Play(measuredFrames);
        // Read before the popup and the lobby, so that it reflects the battle alone.
        var resident = Environment.WorkingSet;
        using var process = Process.GetCurrentProcess();
        var kills = siege.Kills;
        var firstPopupMs = OpenPopup("Pause");

        // Play shares this variable; once it is false, the siege no longer adds chasers or heals
        // the hero.
        besieging = false;
        game.Resolve<CampaignManager>().Finish(Tutorial);
        game.Launch();
        Play(LobbySettlingFrames);
        var lobby = Play(Math.Min(measuredFrames, LobbyMeasuredFrames));
        // The pages open in the order of the array, each from the one before it.
        var pageMs = Pages.ToDictionary(page => page, page => OpenPopup(page + "Tab"));

        Console.WriteLine(FormattableString.Invariant($"{enemies} enemies, {kills} kills in {frames.Count} frames, the slowest {frames.Percentile(100)} ms"));
        // Averages divide by the frames really played, since patience can end a run early. With
        // 1800 frames, the 99th percentile is the sorted entry at 1799 * 99 / 100 = 1781.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frameMs = frames.Median,
            frameP99Ms = frames.Percentile(99),
            simulationMs = simulation.Median,
            bytesPerFrame = bytes / frames.Count,
            tickBytesPerFrame = tickBytes / frames.Count,
            idleLobbyBytesPerFrame = lobby.Bytes / lobby.Frames.Count,
            firstFrameMs = (int)(firstFrameAt - process.StartTime.ToUniversalTime()).TotalMilliseconds,
            rssMiB = resident / BytesPerMiB,
            firstShotFrameMs = firstShot.SlowestMs,
            firstKillFrameMs = firstKill.SlowestMs,
            firstPopupFrameMs = firstPopupMs,
            firstPageFrameMs = pageMs,
        }));

        // The slowest of the frames in which the button's popup or page opens and plays its entrance.
        double OpenPopup(string button)
        {
            // Searches all roots of the tree as it stands now; without a button of that name,
            // First throws.
            var control = game.Host.Tree.Roots
                .SelectMany(root => root.FindAllInChildren<IClickListener>())
                .OfType<Component>()
                .First(candidate => candidate.Node.Name == button);
            var point = control.RectNode.ScreenRect.Center;
            // Press and release are both posted before the first timed frame, so the click's own
            // cost is measured too.
            Input.Post(InputEvent.Press(point));
            Input.Post(InputEvent.Release(point));
            return Play(PopupFrames).Frames.Percentile(100);
        }

        (Timings Frames, Timings Simulation, long Bytes, long TickBytes) Play(int frames)
        {
            // Made at full capacity and before the allocation count is read, so the timings do not
            // add to the bytes they accompany.
            var (whole, simulated) = (new Timings(frames), new Timings(frames));
            // Covers this thread only; what other threads allocate is not in the figures.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var ticked = 0L;
            var began = Stopwatch.GetTimestamp();
            // The time is checked between frames, so a slow last frame can run past the limit.
            while (whole.Count < frames && Stopwatch.GetElapsedTime(began) < Patience)
            {
                var start = Stopwatch.GetTimestamp();
                window.PollEvents();
                if (besieging)
                {
                    siege.Sustain();
                }

                var (shots, killed) = (siege.Shots, siege.Kills);
                // Taken right around the tick, which keeps event polling, new chasers and drawing
                // out of the tick's bytes, though they count in the total.
                var beforeTick = GC.GetAllocatedBytesForCurrentThread();
                game.Frame();
                ticked += GC.GetAllocatedBytesForCurrentThread() - beforeTick;
                // The same start serves both timings: this one ends before drawing, the other
                // after it.
                simulated.AddSince(start);
                view.Draw(game.Host);
                // Waits until the graphics commands are done; without it the frame's time would
                // leave out work still queued.
                window.Gl.Finish();
                whole.AddSince(start);
                // Zero before the tick and more after it marks the very frame of the first shot.
                // Last must be read before Percentile, which sorts the list in place.
                firstShot.Note(shots == 0 && siege.Shots > 0, whole.Last);
                firstKill.Note(killed == 0 && siege.Kills > 0, whole.Last);
            }

            return (whole, simulated, GC.GetAllocatedBytesForCurrentThread() - allocated, ticked);
        }
    }

    /// <summary>The slowest of the frames in which something first happens and of those that follow it.</summary>
    private sealed class Aftermath
    {
        private const int Frames = 10;
        /// <summary>
        /// Below zero until it happens, then the frames left to watch, and zero for good once they
        /// are over.
        /// </summary>
        private int _left = -1;

        public double SlowestMs { get; private set; }

        public void Note(bool happens, double frameMs)
        {
            if (happens && _left < 0)
            {
                // Falls through to the next check, so the frame itself is the first of the ten:
                // frame 40 means frames 40 to 49. If it never happens, the slowest stays 0.
                _left = Frames;
            }

            if (_left > 0)
            {
                SlowestMs = Math.Max(SlowestMs, frameMs);
                _left--;
            }
        }
    }
}
