using Standfast.Desktop;

namespace Standfast.Tests.Content;

/// <summary>Loads all of the game's content into a running game.</summary>
internal static class ShippedContent
{
    private static ContentFolder Folder => GameSetup.Content;

    public static IEnumerable<string> TemplateNames => DataFiles.Where(IsTemplate).Select(NameOf);

    private static IEnumerable<string> DataFiles => Folder.Files.Where(file => file.EndsWith(ContentFolder.DataExtension, StringComparison.Ordinal));

    public static string NameOf(string file) => Path.ChangeExtension(file, null);

    /// <summary>Every asset of a kind, whether it has a file or is written inside another.</summary>
    public static List<T> All<T>()
    {
        foreach (var file in DataFiles.Where(file => !IsTemplate(file) && Folder.ReadData(file).Tag is not null))
        {
            Assets.Load<Asset>(NameOf(file));
        }

        return [.. Host.Current.Library.Loaded.OfType<T>()];
    }

    public static bool IsTemplate(string file) => file.Split('/')[0] is "templates" or "scenes";
}
