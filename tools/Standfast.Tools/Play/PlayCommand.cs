using System.CommandLine;
using System.Text.Json;
using Standfast.Desktop;

namespace Standfast.Tools.Play;

/// <summary>The <c>play</c> verb: a new player's first hours, without a window.</summary>
internal static class PlayCommand
{
    // A play too short to tell a leak found no fault, but is not sound either.
    private const int TooShort = 2;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game", HelpName = "N", Required = true };
        var minutes = new Option<int>("--minutes") { Description = "How long to play", HelpName = "M", DefaultValueFactory = _ => 60 };
        var random = new Option<bool>("--random") { Description = "Press anywhere instead of playing well" };
        var dataFolder = new Option<string>("--data-dir") { Description = "Keep the save and analytics here", HelpName = "DIR" };

        var command = new Command("play", "Plays with pointer and keys only, and fails on an exception or error, when stuck, on a negative balance or a leak.")
        {
            seed, minutes, random, dataFolder,
        };
        command.SetAction(arguments =>
        {
            var folder = arguments.GetValue(dataFolder);
            var scratch = folder is null ? Directory.CreateTempSubdirectory("standfast-") : null;
            try
            {
                // The folder is held and logged as the game holds and logs it, so that neither runs over the other.
                var dataPath = Path.GetFullPath(folder ?? scratch!.FullName);
                using var hold = DataFolderLock.Take(dataPath);
                using var log = new LogFile(dataPath, hold);
                using var game = new Playthrough(arguments.GetValue(seed), dataPath, Console.Out, log);
                var outcome = log.Guard(() => game.Play(TimeSpan.FromMinutes(arguments.GetValue(minutes)), arguments.GetValue(random)));
                Console.WriteLine(JsonSerializer.Serialize(outcome, JsonSerializerOptions.Web));
                return outcome.IsSound ? 0 : outcome.IsFaultless ? TooShort : 1;
            }
            finally
            {
                scratch?.Delete(recursive: true);
            }
        });
        return command;
    }
}
