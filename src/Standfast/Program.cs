/*
 * Reads the command line, then plays inside two nested scopes: Play holds the data folder and its
 * log, and Run, guarded by that log, holds the window, sound, view and host. What a scope holds is
 * let go in reverse order, so the log outlives all that Run opens.
 */
using System.CommandLine;
using Standfast.Desktop;
using Standfast.Desktop.Speakers;
using Standfast.Desktop.Windowing;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for the save, preferences, log and analytics",
    HelpName = "DIR",
    DefaultValueFactory = _ => GameSetup.DefaultDataFolder,
};
var scene = new Option<string>("--scene")
{
    Description = "A developer scene to open: LevelLoader, AnimationTest or MoveTest",
    HelpName = "NAME",
    DefaultValueFactory = _ => GameSetup.FirstScene,
};

var command = new RootCommand("Standfast: he fires only while he stands still.") { dataFolder, scene };
command.SetAction(arguments => Play(Path.GetFullPath(arguments.GetRequiredValue(dataFolder)), arguments.GetRequiredValue(scene)));
return CommandRunner.Run(command, args);

static void Play(string dataFolder, string scene)
{
    // Taken before the log opens, because the log's first line may have to say why the folder is
    // not held.
    using var folder = DataFolderLock.Take(dataFolder);
    using var log = new LogFile(dataFolder, folder);
    log.Guard(() => Run(dataFolder, scene, log));
}

static void Run(string dataFolder, string scene, LogFile log)
{
    WarmUp.Begin();
    using var window = GameWindow.Open();
    using var sound = new SoundDevice(log.Write);
    var options = GameSetup.Options(dataFolder, SystemLanguage.Find()) with { LogListener = log.Write, SoundOutput = sound.Output };
    using var view = WarmUp.OpenView(window, () => GameSetup.Start(options, scene));
    // The host is made by the callback given to OpenView, so it is fetched only afterwards. Being
    // last, it is disposed first.
    using var host = Host.Current;
    WindowIcon.Show(window);
    new FrameLoop(window, view, host).Run(afterFirstFrame: () =>
    {
        Log.Info(FormattableString.Invariant($"The first frame was shown {StartedFor().TotalSeconds:F2} s after start"));
        WarmUp.Finish(sound);
    });
}

static TimeSpan StartedFor()
{
    using var process = System.Diagnostics.Process.GetCurrentProcess();
    // Both are local times, and the span includes the runtime's own start.
    return DateTime.Now - process.StartTime;
}
