/*
 * Checks how the game picks its language at the start: a stored choice first, then the system's
 * locale variables, then English. Each test calls Prepare with its own variables, stores a choice
 * if it needs one, and only then launches, because the language is settled during the launch.
 * Languages.Current and Languages.Source then tell what was picked and why.
 */
using Standfast.Desktop;
using Standfast.Engine.Services;
using Standfast.Engine.Ui;
using Standfast.Tutorial;

namespace Standfast.Tests.Services;

public sealed class SystemLanguageTests : IDisposable
{
    /// <summary>
    /// Set by each test and not by a constructor, as the locale variables differ and have to be
    /// known when the game is prepared. PreferencesPath can therefore be read only after that.
    /// </summary>
    private TestGame? _game;

    private string PreferencesPath => Path.Combine(_game!.DataFolder, Preferences.FileName);

    public void Dispose() => _game?.Dispose();

    /// <summary>
    /// LC_ALL wins over LC_MESSAGES, and that over LANG. An empty value counts as unset, so "" with
    /// a German LANG gives German, but "C" is a real answer that stops the search and gives
    /// English. Only the language part matters: de_AT and de_DE@euro are both German. English from
    /// en_GB has the source System, while English for want of a French text has Default. A stored
    /// language that the game lacks, such as "Latin", is passed over for the system's.
    /// </summary>
    [Theory]
    [InlineData(null, null, "de_DE.UTF-8", null, "Deutsch", LanguageSource.System)]
    [InlineData(null, null, "de_AT", null, "Deutsch", LanguageSource.System)]
    [InlineData(null, null, "es_MX.utf8", null, "Español", LanguageSource.System)]
    [InlineData(null, null, "de_DE@euro", null, "Deutsch", LanguageSource.System)]
    [InlineData(null, null, "en_GB.UTF-8", null, "English", LanguageSource.System)]
    [InlineData(null, null, "fr_FR.UTF-8", null, "English", LanguageSource.Default)]
    [InlineData(null, null, "C", null, "English", LanguageSource.Default)]
    [InlineData(null, null, "C.UTF-8", null, "English", LanguageSource.Default)]
    [InlineData(null, null, "POSIX", null, "English", LanguageSource.Default)]
    [InlineData(null, null, "", null, "English", LanguageSource.Default)]
    [InlineData(null, null, null, null, "English", LanguageSource.Default)]
    [InlineData("es_ES.UTF-8", null, "de_DE.UTF-8", null, "Español", LanguageSource.System)]
    [InlineData("C", null, "de_DE.UTF-8", null, "English", LanguageSource.Default)]
    [InlineData("", null, "de_DE.UTF-8", null, "Deutsch", LanguageSource.System)]
    [InlineData(null, "de_DE.UTF-8", "es_ES.UTF-8", null, "Deutsch", LanguageSource.System)]
    [InlineData("es_ES.UTF-8", "de_DE.UTF-8", "C", null, "Español", LanguageSource.System)]
    [InlineData(null, null, "de_DE.UTF-8", "Español", "Español", LanguageSource.Chosen)]
    [InlineData(null, null, "de_DE.UTF-8", "English", "English", LanguageSource.Chosen)]
    [InlineData(null, null, "es_ES.UTF-8", "Latin", "Español", LanguageSource.System)]
    public void The_game_speaks_a_chosen_language_else_the_systems_else_English_and_says_which_as_it_starts(
        string? lcAll, string? lcMessages, string? lang, string? chosen, string language, LanguageSource source)
    {
        _game = Prepare(new() { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang });
        if (chosen is not null)
        {
            File.WriteAllText(PreferencesPath, $$"""{ "Language": "{{chosen}}" }""");
        }

        _game.LaunchEngine();

        Assert.Equal((language, source), (Languages.Current, Languages.Source));
        var why = source switch { LanguageSource.Chosen => "chosen in the settings", LanguageSource.System => "from the system", _ => "by default" };
        // Compares the whole list, so a second line about the language would fail as well as a
        // wrong one.
        Assert.Equal([$"Info: Language: {language}, {why}"], _game.Logged.Where(entry => entry.Message.StartsWith("Language", StringComparison.Ordinal)).Select(entry => entry.ToString()));
    }

    /// <summary>
    /// LANGUAGE is a list parted by colons, and the first language that the game speaks wins:
    /// "fr:es_MX:de" gives Spanish. A list without a match ends in English and doesn't fall back to
    /// the locale, as "fr" beside de_DE shows. The list counts only beside a real locale: C, POSIX
    /// or none at all switches it off, but C.UTF-8 does not. An empty list leaves the choice to the
    /// locale.
    /// </summary>
    [Theory]
    [InlineData("de", null, "en_US.UTF-8", "Deutsch")]
    [InlineData("de_AT:en", "es_ES.UTF-8", null, "Deutsch")]
    [InlineData("fr:es_MX:de", null, "en_US.UTF-8", "Español")]
    [InlineData("en_GB:de", null, "de_DE.UTF-8", "English")]
    [InlineData("fr", null, "de_DE.UTF-8", "English")]
    [InlineData("de", "C", "es_ES.UTF-8", "English")]
    [InlineData("de", null, "POSIX", "English")]
    [InlineData("de", null, "C.UTF-8", "Deutsch")]
    [InlineData("de", null, null, "English")]
    [InlineData("", null, "es_ES.UTF-8", "Español")]
    public void The_language_list_of_LANGUAGE_wins_over_the_locale_unless_the_locale_is_C(string language, string? lcAll, string? lang, string spoken)
    {
        _game = Prepare(new() { ["LANGUAGE"] = language, ["LC_ALL"] = lcAll, ["LANG"] = lang });

        _game.LaunchEngine();

        Assert.Equal(spoken, Languages.Current);
    }

    [Fact]
    public void A_new_player_whose_system_speaks_German_reads_the_first_lesson_in_German_and_nothing_is_stored_for_it()
    {
        _game = Prepare(new() { ["LANG"] = "de_DE.UTF-8" });
        _game.IsTaught = true;
        _game.Launch();
        _game.RunUntil(() => _game.Find<TutorialCaption>() is not null);

        var words = _game.Find<TutorialCaption>()!.Node.FindInChildren<Label>()!;
        Assert.StartsWith("Lauf per Ziehen", words.ShownText, StringComparison.Ordinal);
        Assert.Equal(nameof(MoveTutorialStep), _game.Resolve<TutorialService>().ActiveStep?.Key);
        // A language taken from the system is not a choice, so it must not be stored; otherwise a
        // later change of the system's language would have no effect.
        Assert.False(File.Exists(PreferencesPath));
    }

    [Fact]
    public void Choosing_the_language_that_the_system_already_speaks_is_remembered_as_a_choice()
    {
        _game = Prepare(new() { ["LANG"] = "de_DE.UTF-8" });
        _game.LaunchEngine();
        var changes = 0;
        Languages.Changed += () => changes++;

        // German is already spoken, so Changed stays silent and the count is 0, but the source
        // still has to turn from System to Chosen and the choice has to be stored.
        Languages.Current = "Deutsch";

        Assert.Equal((0, LanguageSource.Chosen), (changes, Languages.Source));
        // Reads through a new object, so the value must have reached the disk and not just the
        // running game's memory.
        Assert.Equal("Deutsch", new Preferences(_game.DataFolder).GetString("Language"));
    }

    /// <summary>A game that reads the system's language from these locale variables, as the desktop game reads them on Linux.</summary>
    private static TestGame Prepare(Dictionary<string, string?> environment) =>
        TestGame.Prepare(options => options with { SystemLanguages = SystemLanguage.FromEnvironment(environment.GetValueOrDefault) });
}
