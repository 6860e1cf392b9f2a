using System.Globalization;

namespace Standfast.Engine.Services;

/// <summary>Where the language that the game speaks came from.</summary>
public enum LanguageSource
{
    /// <summary>The player chose it in the settings, and it is a preference of the device.</summary>
    Chosen,

    /// <summary>The player's system speaks it, and he has chosen none.</summary>
    System,

    /// <summary>Neither a choice nor the system names a language that the game speaks.</summary>
    Default,
}

/// <summary>
/// The languages that the game speaks: English, in which it is written, and one for each table under <c>languages/</c>.
/// A language chosen in the settings is a preference of the device; until there is one, the game speaks the system's.
/// </summary>
public static class Languages
{
    public const string English = "English";

    private const string Folder = "languages/";
    private const string PreferenceKey = "Language";

    private static LanguageTable[]? _tables;
    private static (LanguageTable Table, LanguageSource Source)? _current;
    private static (LanguageTable Table, NumberFormatInfo Format)? _numbers;

    public static event Action? Changed;

    public static IReadOnlyList<string> Available => [English, .. Tables.Select(table => table.Title)];

    public static string Current
    {
        get => Spoken.Table.Title;
        set
        {
            var table = Find(value) ?? throw new ArgumentOutOfRangeException(nameof(value), $"There is no language '{value}'");

            // A choice is kept even when it is the system's language, so that it stays when the system changes.
            if (Host.Current.Preferences.GetString(PreferenceKey) != value)
            {
                Host.Current.Preferences.SetString(PreferenceKey, value);
            }

            var before = Spoken.Table;
            _current = (table, LanguageSource.Chosen);
            if (table != before)
            {
                Changed?.Invoke();
            }
        }
    }

    public static LanguageSource Source => Spoken.Source;

    private static LanguageTable EnglishTable { get; } = new() { Title = English, Code = "en" };

    private static (LanguageTable Table, LanguageSource Source) Spoken => _current ??=
        Find(Host.Current.Preferences.GetString(PreferenceKey)) is { } chosen ? (chosen, LanguageSource.Chosen)
        : Host.Current.SystemLanguages.Select(FindByCode).FirstOrDefault(table => table is not null) is { } system ? (system, LanguageSource.System)
        : (EnglishTable, LanguageSource.Default);

    private static LanguageTable[] Tables => _tables ??=
    [
        .. Host.Current.Library.Folder.Files
            .Where(file => file.StartsWith(Folder, StringComparison.Ordinal))
            .Select(file => Assets.Load<LanguageTable>(Path.ChangeExtension(file, null))),
    ];

    /// <summary>How the current language writes numbers: as the invariant culture does, with its own decimal mark.</summary>
    public static NumberFormatInfo Numbers
    {
        get
        {
            var table = Spoken.Table;
            if (_numbers is not { } numbers || numbers.Table != table)
            {
                var format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
                format.NumberDecimalSeparator = table.DecimalMark;
                _numbers = numbers = (table, NumberFormatInfo.ReadOnly(format));
            }

            return numbers.Format;
        }
    }

    /// <summary>The text in the current language, or as it is when the table lacks it.</summary>
    public static string Translate(string english) => Spoken.Table.Texts.GetValueOrDefault(english, english);

    /// <summary>Tells the log which language the game speaks as it starts, and why.</summary>
    internal static void Announce() => Log.Info(Source switch
    {
        LanguageSource.Chosen => $"Language: {Current}, chosen in the settings",
        LanguageSource.System => $"Language: {Current}, from the system",
        _ => $"Language: {Current}, by default",
    });

    internal static void Reset() => (_tables, _current, _numbers, Changed) = (null, null, null, null);

    private static LanguageTable? Find(string? title) =>
        title == English ? EnglishTable : Array.Find(Tables, table => table.Title == title);

    private static LanguageTable? FindByCode(string? code) =>
        Array.Find([EnglishTable, .. Tables], table => string.Equals(table.Code, code, StringComparison.OrdinalIgnoreCase));
}
