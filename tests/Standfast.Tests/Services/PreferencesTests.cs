/*
 * Checks that preferences outlast a restart, and that a damaged or unwritable file costs one
 * warning and not the game. The tests put a file or folder at FilePath, launch the engine over it,
 * and read the values back through Languages, the host or a fresh Preferences object, which knows
 * only what reached the disk.
 */
using Standfast.Engine.Services;

namespace Standfast.Tests.Services;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestGame _game = TestGame.Prepare();

    private string FilePath => Path.Combine(_game.DataFolder, Preferences.FileName);

    [Fact]
    public void The_language_is_remembered_and_a_missing_text_stays_English()
    {
        _game.Launch(scene: null);
        var changes = 0;
        Languages.Changed += () => changes++;
        Assert.Equal(["English", "Deutsch", "Español"], Languages.Available);

        Languages.Current = "Español";
        // Setting the same language twice must raise Changed once, and the relaunch must not raise
        // it again for this handler. The Spanish word below is read after the relaunch, so it
        // comes from the stored choice.
        Languages.Current = "Español";
        _game.Launch(scene: null);

        Assert.Equal(1, changes);
        Assert.Equal("Cancelar", Languages.Translate("Cancel"));
        Assert.Equal("No such text", Languages.Translate("No such text"));
    }

    [Fact]
    public void A_remembered_language_that_the_game_lacks_means_English()
    {
        File.WriteAllText(FilePath, """{ "Language": "Latin" }""");
        _game.LaunchEngine();

        Assert.Equal("English", Languages.Current);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "IsRated": "1""")]
    [InlineData("[1, 2]")]
    [InlineData(null)] // a folder in the file's place
    public void A_damaged_file_is_one_warning_at_start_and_is_kept(string? text)
    {
        if (text is null)
        {
            // The folder has content, so that the check at the end can tell whether it was moved
            // aside whole.
            Directory.CreateDirectory(Path.Combine(FilePath, "inside"));
        }
        else
        {
            File.WriteAllText(FilePath, text);
        }

        _game.LaunchEngine();
        Assert.Single(_game.Logged, entry => entry.Level == LogLevel.Warning);

        // Nothing could be read, so the caller's fallback is returned; 7 can't be confused with
        // the 1 that is stored next.
        Assert.Equal(7, _game.Host.Preferences.GetInt("IsRated", fallback: 7));
        _game.Host.Preferences.SetInt("IsRated", 1);

        Assert.Equal(1, new Preferences(_game.DataFolder).GetInt("IsRated"));
        // The damaged original has to survive under a new name, unchanged, although a good file
        // now stands in its place.
        Assert.True(text is null ? Directory.Exists(Path.Combine(FilePath + ".damaged1", "inside")) : File.ReadAllText(FilePath + ".damaged1") == text);
        Assert.Single(_game.Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_one_warning_and_values_last_for_the_run()
    {
        _game.LaunchEngine();
        // Written after the launch on purpose: an empty file found at the start is itself a
        // warning and would spoil the count of one.
        File.WriteAllText(FilePath, "");
        // The folder's parent is a file, so it can't be created. Both values set below fail to
        // reach the disk, but only one warning may come of it, and reading still gives the value
        // from memory.
        var preferences = new Preferences(dataFolder: Path.Combine(FilePath, "under a file"));

        preferences.SetInt("IsRated", 1);
        preferences.SetString("Language", "Deutsch");

        Assert.Equal(1, preferences.GetInt("IsRated"));
        Assert.Single(_game.Logged, entry => entry.Level == LogLevel.Warning);
    }

    public void Dispose() => _game.Dispose();
}
