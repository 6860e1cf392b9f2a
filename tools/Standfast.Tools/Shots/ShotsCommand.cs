using System.CommandLine;
using Standfast.Desktop.Windowing;
using Standfast.Engine.Services;

namespace Standfast.Tools.Shots;

/// <summary>The <c>shots</c> verb: a named picture of everything a player can see.</summary>
internal static class ShotsCommand
{
    /// <summary>Each series gets a new player's game that is not launched yet.</summary>
    private static readonly Dictionary<string, Action<PhotoShoot>> Series = new()
    {
        ["lobby"] = LobbyShots.Take,
        ["inventory"] = InventoryShots.Take,
        ["shop"] = ShopShots.Take,
        ["arenas"] = ArenaShots.Take,
        ["battle"] = BattleShots.Take,
        ["tutorial"] = TutorialShots.Take,
        ["unsaved"] = FailedSaveShots.Tour,
        ["enemies"] = EnemyShots.Take,
        ["effects"] = EffectShots.Take,
        ["services"] = ServiceShots.Take,
        ["developer"] = DeveloperShots.Take,
    };

    public static Command Create()
    {
        var output = new Option<string>("--out") { Description = "The folder for the pictures", HelpName = "DIR", Required = true };
        var only = new Option<string>("--only") { Description = "Take one series only" }.AcceptOnlyFromAmong([.. Series.Keys]);
        var language = new Option<string>("--language") { Description = "English, Deutsch or Español", DefaultValueFactory = _ => Languages.English };
        var command = new Command("shots", "Writes a PNG of every page, window, popup, enemy and boss.") { output, only, language };
        command.SetAction(arguments =>
            Run(Path.GetFullPath(arguments.GetRequiredValue(output)), arguments.GetValue(only), arguments.GetRequiredValue(language)));
        return command;
    }

    private static int Run(string outputFolder, string? only, string language)
    {
        Directory.CreateDirectory(outputFolder);
        using var window = GameWindow.Open((Screen.Width / 2, Screen.Height / 2));
        var exitCode = 0;
        foreach (var (name, takeAll) in Series.Where(series => only is null || series.Key == only))
        {
            var shoot = new PhotoShoot(window, outputFolder);
            using (shoot)
            {
                shoot.LaunchEngine();
                if (!Languages.Available.Contains(language))
                {
                    Console.Error.WriteLine($"The game speaks {string.Join(", ", Languages.Available)}, but not {language}.");
                    return 1;
                }

                Languages.Current = language;
                takeAll(shoot);
            }

            // Judged once the game has closed, so that what it logs on its way out counts too. Errors are no fault here: some
            // series fail a purchase or an advert on purpose, to show how the game answers.
            foreach (var fault in shoot.Logged.Where(entry => entry.Level == LogLevel.Exception).Distinct().Select(entry => entry.ToString()).Concat(shoot.Spoilt))
            {
                Console.Error.WriteLine($"{name}: {fault}");
                exitCode = 1;
            }
        }

        return exitCode;
    }
}
