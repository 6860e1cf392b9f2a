using System.Diagnostics;
using System.Reflection;
using Standfast.Desktop;

namespace Standfast.Tests;

/// <summary>The built game, or a program beside it, started as a player would start it, in a process of its own, always without a display.</summary>
public static class GameProcess
{
    /// <summary>Runs the game, or another of its programs, to its end, and gives its exit code and all that it wrote to the console.</summary>
    public static (int Code, string Output) Run(
        string[] arguments, IReadOnlyDictionary<string, string>? environment = null, Assembly? program = null)
    {
        var runtime = Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path : "dotnet";
        var start = new ProcessStartInfo(runtime) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add((program ?? typeof(GameSetup).Assembly).Location);
        arguments.ToList().ForEach(start.ArgumentList.Add);

        // No message box may wait for a press, whatever display the tests run on.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        var output = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        return (game.ExitCode, output + errors.Result);
    }
}
