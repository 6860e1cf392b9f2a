using System.Reflection;
using Standfast.Composition;
using Standfast.Desktop.Services;

namespace Standfast.Desktop;

/// <summary>Puts the game together from the engine, its content and the desktop's services, with or without a window.</summary>
public static class GameSetup
{
    public const string FirstScene = "Startup";

    private static readonly Lazy<ContentFolder> ShippedContent = new(ContentFolder.Locate);

    public static ContentFolder Content => ShippedContent.Value;

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Standfast");

    /// <param name="systemLanguages">
    /// The codes of the system's languages, most wanted first. Until the player chooses one, the game speaks the first of them that it knows.
    /// </param>
    public static HostOptions Options(string dataFolder, IReadOnlyList<string>? systemLanguages = null) => new()
    {
        Content = Content,
        DataFolder = dataFolder,
        Assemblies = [typeof(MainInstaller).Assembly, Assembly.GetExecutingAssembly()],
        Installers = [new DesktopServicesInstaller()],
        Version = Assembly.GetExecutingAssembly().GetName().Version!.ToString(fieldCount: 3),
        SystemLanguages = systemLanguages ?? [],
    };

    /// <summary>Starts a host with all the game's services. The scene, if any, comes with its first frame.</summary>
    public static Host Start(HostOptions options, string? scene)
    {
        var host = new Host(options);
        try
        {
            host.Start(Assets.Load<Template>("templates/Project"));
            if (scene is not null)
            {
                Scenes.Load(scene);
            }

            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }
}
