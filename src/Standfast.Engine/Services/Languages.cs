namespace Standfast.Engine.Services;

/// <summary>
/// The languages that the game speaks: English, in which it is written, and one for each table under <c>languages/</c>.
/// The choice is a preference of the device.
/// </summary>
public static class Languages
{
    public const string English = "English";

    private const string Folder = "languages/";
    private const string PreferenceKey = "Language";

    private static LanguageTable[]? _tables;
    private static LanguageTable? _current;

    public static event Action? Changed;

    public static IReadOnlyList<string> Available => [English, .. Tables.Select(table => table.Title)];

    public static string Current
    {
        get => CurrentTable.Title;
        set
        {
            if (value == Current)
            {
                return;
            }

            _current = Find(value) ?? throw new ArgumentOutOfRangeException(nameof(value), $"There is no language '{value}'");
            Host.Current.Preferences.SetString(PreferenceKey, value);
            Changed?.Invoke();
        }
    }

    private static LanguageTable EnglishTable { get; } = new() { Title = English };

    private static LanguageTable CurrentTable =>
        _current ??= Find(Host.Current.Preferences.GetString(PreferenceKey) ?? English) ?? EnglishTable;

    private static LanguageTable[] Tables => _tables ??=
    [
        .. Host.Current.Library.Folder.Files
            .Where(file => file.StartsWith(Folder, StringComparison.Ordinal))
            .Select(file => Assets.Load<LanguageTable>(Path.ChangeExtension(file, null))),
    ];

    /// <summary>The text in the current language, or as it is when the table lacks it.</summary>
    public static string Translate(string english) => CurrentTable.Texts.GetValueOrDefault(english, english);

    internal static void Reset() => (_tables, _current, Changed) = (null, null, null);

    private static LanguageTable? Find(string title) =>
        title == English ? EnglishTable : Array.Find(Tables, table => table.Title == title);
}
