using System.CommandLine;
using System.Text.Json;
using Standfast.Desktop;

namespace Standfast.Tools.Crash;

/// <summary>
/// The <c>crash</c> verb: the game is played and killed again and again in its saves, and every next start must find the
/// record that was being saved or the one before it.
/// </summary>
internal static class CrashCommand
{
    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How often to kill the game", HelpName = "N", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "The same seed picks the same moments", HelpName = "N", DefaultValueFactory = _ => 1 };
        var dataFolder = new Option<string>("--data-dir") { Description = "Keep the save here", HelpName = "DIR" };
        var command = new Command("crash", "Kills the game as it is played, in or just after its own saves, and checks what each next start finds.")
        {
            kills, seed, dataFolder,
        };
        command.SetAction(arguments =>
        {
            var folder = arguments.GetValue(dataFolder);
            var scratch = folder is null ? Directory.CreateTempSubdirectory("standfast-crash-") : null;
            try
            {
                var outcome = SaveKiller.Run(folder ?? scratch!.FullName, arguments.GetValue(kills), arguments.GetValue(seed), Console.Out);
                Console.WriteLine(JsonSerializer.Serialize(outcome, JsonSerializerOptions.Web));
                return outcome.IsSound ? 0 : 1;
            }
            finally
            {
                scratch?.Delete(recursive: true);
            }
        });

        return command;
    }

    /// <summary>The hidden verb that the killed game runs.</summary>
    public static Command CreatePlayer()
    {
        var dataFolder = new Option<string>("--data-dir") { Required = true };
        var seed = new Option<int>("--seed") { Required = true };
        var clock = new Option<DateTimeOffset>("--clock") { Required = true };
        var closeAfter = new Option<float>("--close-after") { Required = true };
        var writeMs = new Option<int>("--write-ms") { Required = true };
        var inPlace = new Option<bool>("--in-place");
        var command = new Command(SaveKiller.PlayerVerb, "Plays from the record it finds, telling of every save, then closes and waits to be killed.")
        {
            dataFolder, seed, clock, closeAfter, writeMs, inPlace,
        };
        command.Hidden = true;
        command.SetAction(arguments =>
        {
            // The one who started it holds the folder; each life keeps its log there as the game does.
            var folder = arguments.GetRequiredValue(dataFolder);
            using var log = new LogFile(folder);
            using var game = new KilledGame(
                arguments.GetValue(seed),
                folder,
                arguments.GetValue(clock),
                TimeSpan.FromMilliseconds(arguments.GetValue(writeMs)),
                arguments.GetValue(inPlace),
                Console.Out,
                log);
            log.Guard(() => game.PlayUntilKilled(arguments.GetValue(closeAfter)));
        });
        return command;
    }
}
