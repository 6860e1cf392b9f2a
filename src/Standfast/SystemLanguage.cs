using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Standfast.Desktop;

/// <summary>
/// The languages that the player's system speaks, most wanted first, as the codes of the languages alone ("de" of "de_AT"),
/// so that a new player reads the game in the first of them that it speaks from the first lesson on.
/// </summary>
public static class SystemLanguage
{
    // The variables by which the C library picks the locale of messages, the one that wins first.
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// The system's languages, if it names any. The game runs without the platform's cultures, so that numbers are written
    /// the same everywhere; Windows and macOS are asked for the user's languages through the window library instead.
    /// </summary>
    public static IReadOnlyList<string> Find() =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? FromPreferredLocales() : FromEnvironment(Environment.GetEnvironmentVariable);

    /// <summary>
    /// The languages of the environment, as the C library reads them for messages: an empty variable counts as unset, and the
    /// list in <c>LANGUAGE</c> wins over the locale, unless the locale is C, which asks for the untranslated messages.
    /// </summary>
    public static IReadOnlyList<string> FromEnvironment(Func<string, string?> variable)
    {
        // Only the plain C locale turns the list off: "C.UTF-8" is a locale of its own, and the list counts under it.
        var locale = LocaleVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        if (locale is null or "C" or "POSIX")
        {
            return [];
        }

        return variable("LANGUAGE") is { Length: > 0 } list ? [.. list.Split(':').Select(FromLocale).OfType<string>()]
            : FromLocale(locale) is { } language ? [language]
            : [];
    }

    /// <summary>
    /// The language of a locale such as "de_DE.UTF-8", "es_MX.utf8", "sr_RS@latin" or "pt-BR". "C" and "POSIX" name none: they
    /// stand for the untranslated messages.
    /// </summary>
    public static string? FromLocale(string? locale)
    {
        var language = locale?.Split('.', '@')[0].Split('_', '-')[0];
        return language is { Length: 2 or 3 } && language.All(char.IsAsciiLetter) ? language.ToLowerInvariant() : null;
    }

    private static unsafe List<string> FromPreferredLocales()
    {
        using var locales = SDL_GetPreferredLocales();
        var languages = new List<string>();
        for (var i = 0; i < (locales?.Count ?? 0); i++)
        {
            if (FromLocale(Marshal.PtrToStringUTF8((nint)locales![i].language)) is { } language)
            {
                languages.Add(language);
            }
        }

        return languages;
    }
}
