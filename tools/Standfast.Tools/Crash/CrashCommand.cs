using System.CommandLine;
using System.Text.Json;

namespace Standfast.Tools.Crash;

/// <summary>
/// The <c>crash</c> verb: the game is killed again and again while it saves, and every next start must find the record that
/// was being saved or the one before it.
/// </summary>
internal static class CrashCommand
{
    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How often to kill the game", HelpName = "N", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "The same seed picks the same moments", HelpName = "N", DefaultValueFactory = _ => 1 };
        var dataFolder = new Option<string>("--data-dir") { Description = "Keep the save here", HelpName = "DIR" };
        var command = new Command("crash", "Kills the game at random moments while it saves, and checks what each next start finds.")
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
                return outcome.Lost == 0 ? 0 : 1;
            }
            finally
            {
                scratch?.Delete(recursive: true);
            }
        });

        return command;
    }

    /// <summary>The hidden verb that the killed game runs.</summary>
    public static Command CreateSaver()
    {
        var dataFolder = new Option<string>("--data-dir") { Required = true };
        var command = new Command(SaveKiller.SaverVerb, "Starts the game, reports the record it found, then saves until it is killed.")
        {
            dataFolder,
        };
        command.Hidden = true;
        command.SetAction(arguments => SaveKiller.SaveUntilKilled(arguments.GetRequiredValue(dataFolder), Console.Out));
        return command;
    }
}
