using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Standfast.Desktop;

/// <summary>
/// The language that the player's system speaks, as the code of the language alone ("de" of "de_AT"), so that a new player
/// reads the game in it from the first lesson on.
/// </summary>
public static class SystemLanguage
{
    // The variables by which the C library picks the language of messages, the one that wins first.
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// The system's language, if it names one. The game runs without the platform's cultures, so that numbers are written
    /// the same everywhere; Windows and macOS are asked for the user's languages through the window library instead.
    /// </summary>
    public static string? Find() =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? FromPreferredLocales() : FromEnvironment(Environment.GetEnvironmentVariable);

    /// <summary>The language of the locale variables, as the C library reads them: an empty one counts as unset.</summary>
    public static string? FromEnvironment(Func<string, string?> variable) =>
        FromLocale(LocaleVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value)));

    /// <summary>
    /// The language of a locale such as "de_DE.UTF-8", "es_MX.utf8", "sr_RS@latin" or "pt-BR". "C" and "POSIX" name none: they
    /// stand for the untranslated messages.
    /// </summary>
    public static string? FromLocale(string? locale)
    {
        var language = locale?.Split('.', '@')[0].Split('_', '-')[0];
        return language is { Length: 2 or 3 } && language.All(char.IsAsciiLetter) ? language.ToLowerInvariant() : null;
    }

    private static unsafe string? FromPreferredLocales()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 } ? FromLocale(Marshal.PtrToStringUTF8((nint)locales[0].language)) : null;
    }
}
