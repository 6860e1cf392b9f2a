/*
 * Checks that one running copy holds a data folder and that a second is refused without touching
 * it. Some tests call DataFolderLock.Take twice in this process; others hold the lock here and
 * start the game or a tool through GameProcess, so that the refusal crosses a real process
 * boundary. A refusal is a DataFolderInUseException, while a lock that can't be made at all is no
 * refusal: Take then returns normally and WhyNotHeld carries the reason. Tests that promise an
 * untouched folder compare a Snapshot from before the refusal with one from after it.
 */
using Standfast.Desktop;
using Standfast.Engine.Services;
using Standfast.Tools.Play;

namespace Standfast.Tests.Services;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("standfast-lock-");

    [Fact]
    public void A_second_copy_on_a_folder_in_use_says_so_in_one_line_and_leaves_every_file_as_it_was()
    {
        using var running = DataFolderLock.Take(_folder.FullName);
        Directory.CreateDirectory(Path.Combine(_folder.FullName, "Saves"));
        File.WriteAllText(Path.Combine(_folder.FullName, "Saves", "userState"), "the running copy's save");
        File.WriteAllText(Path.Combine(_folder.FullName, "standfast.log"), "the running copy's log");
        // Taken only after the lock and both files are in place, so that a difference later can
        // come only from the second copy.
        var before = Snapshot();

        var (code, output) = GameProcess.Run(["--data-dir", _folder.FullName]);

        Assert.Equal(1, code);
        // The exit code alone proves little, since a game without a display also ends with 1. The
        // exact text shows that the lock refused it, and that this came before the search for a
        // display.
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(new DataFolderInUseException(_folder.FullName).Message, line);
        Assert.Equal(before, Snapshot());
    }

    [Theory]
    [InlineData("play", "--seed", "1", "--minutes", "1")]
    [InlineData("crash", "--kills", "1")]
    public void A_tool_that_plays_on_a_folder_in_use_refuses_it_in_the_games_words_and_leaves_every_file_as_it_was(params string[] verb)
    {
        using var running = DataFolderLock.Take(_folder.FullName);
        Directory.CreateDirectory(Path.Combine(_folder.FullName, "Saves"));
        File.WriteAllText(Path.Combine(_folder.FullName, "Saves", "userState"), "the running copy's save");
        File.WriteAllText(Path.Combine(_folder.FullName, "standfast.log"), "the running copy's log");
        var before = Snapshot();

        // The assembly that holds Playthrough is the tools' program, so the verb reaches the tool
        // and not the game.
        var (code, output) = GameProcess.Run([.. verb, "--data-dir", _folder.FullName], program: typeof(Playthrough).Assembly);

        Assert.Equal(1, code);
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(new DataFolderInUseException(_folder.FullName).Message, line);
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// The language stored in the folder wins over the system's list, and the list is tried in
    /// order: "fr", "es" gives Spanish because French is not spoken, and "fr" alone ends in
    /// English. Each expected text is only the start of the message, with {0} standing for the
    /// folder's path.
    /// </summary>
    [Theory]
    [InlineData(new[] { "de" }, null, "Standfast läuft bereits mit dem Datenordner „{0}“.")]
    [InlineData(new[] { "fr", "es" }, null, "Standfast ya se está ejecutando con la carpeta de datos «{0}».")]
    [InlineData(new[] { "de" }, "Español", "Standfast ya se está ejecutando")]
    [InlineData(new string[0], "Deutsch", "Standfast läuft bereits")]
    [InlineData(new[] { "fr" }, null, "Standfast is already running with the data folder '{0}'.")]
    public void The_box_of_a_second_copy_speaks_the_language_that_the_game_speaks_on_its_folder(string[] system, string? chosen, string start)
    {
        if (chosen is not null)
        {
            // Written before the snapshot, as the refusal has to read this file to find the
            // language and must leave it as it is.
            File.WriteAllText(Path.Combine(_folder.FullName, Preferences.FileName), $$"""{ "Language": "{{chosen}}" }""");
        }

        using var running = DataFolderLock.Take(_folder.FullName);
        var before = Snapshot();

        var refusal = Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(_folder.FullName));

        Assert.StartsWith(start.Replace("{0}", _folder.FullName, StringComparison.Ordinal), refusal.InLanguageOf(system), StringComparison.Ordinal);
        Assert.Equal(before, Snapshot());
    }

    [Theory]
    [InlineData("en", "Standfast is already running with the data folder '{0}'.", "Close it first, or give this copy another --data-dir.")]
    [InlineData("de", "Standfast läuft bereits mit dem Datenordner „{0}“.", "Schließe es zuerst, oder gib dieser Kopie ein anderes --data-dir.")]
    [InlineData("es", "Standfast ya se está ejecutando con la carpeta de datos «{0}».", "Ciérralo primero o dale a esta copia otro --data-dir.")]
    public void The_box_of_a_second_copy_gives_its_advice_on_a_line_of_its_own(string system, string sentence, string advice)
    {
        using var running = DataFolderLock.Take(_folder.FullName);

        var refusal = Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(_folder.FullName));

        string[] lines = [sentence.Replace("{0}", _folder.FullName, StringComparison.Ordinal), advice];
        // Equality of the whole array also rules out a third line or a blank one between the
        // sentence and the advice.
        Assert.Equal(lines, refusal.InLanguageOf([system]).Split('\n'));
    }

    [Fact]
    public void A_folder_is_held_only_while_its_copy_runs()
    {
        var first = DataFolderLock.Take(_folder.FullName);
        // Null here means that the lock is truly held; a Take that merely returned would not show
        // it.
        Assert.Null(first.WhyNotHeld);
        Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(_folder.FullName));

        first.Dispose();
        using var next = DataFolderLock.Take(_folder.FullName);
        // Shows that the second holder got a real lock after the first was disposed, not just
        // leave to run without one.
        Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(_folder.FullName));
    }

    [Fact]
    public async Task Two_copies_that_take_the_folder_at_once_never_both_hold_it()
    {
        // Both loops share these counters, so they change only through Interlocked. The holders
        // count stands for copies inside the lock right now, and together counts the times a copy
        // came in while another was still there.
        var (holders, together, held, refused, unheld) = (0, 0, 0, 0, 0);
        void TakeAgainAndAgain()
        {
            for (var i = 0; i < 3000; i++)
            {
                try
                {
                    using var hold = DataFolderLock.Take(_folder.FullName);
                    // Picks which counter to raise by reference: held if the lock was taken,
                    // unheld if Take let the copy go on without it.
                    Interlocked.Increment(ref hold.WhyNotHeld is null ? ref held : ref unheld);
                    if (Interlocked.Increment(ref holders) > 1)
                    {
                        Interlocked.Increment(ref together);
                    }

                    Thread.Yield();
                    // Has to come before the using disposes the lock at the end of the block. The
                    // other way round, the other loop could take the freed folder before the count
                    // fell, and a proper handover would look like two holders.
                    Interlocked.Decrement(ref holders);
                }
                catch (DataFolderInUseException)
                {
                    Interlocked.Increment(ref refused);
                }
            }
        }

        await Task.WhenAll(Task.Run(TakeAgainAndAgain), Task.Run(TakeAgainAndAgain));

        // Without a single refusal the loops never competed, and the zero in together would prove
        // nothing.
        Assert.True(refused > 0, "The two never met");
        // Two loops of 3000 tries make 6000, and each try has to end as held or refused, for
        // example 4000 and 2000. An unheld try would mean that contention was mistaken for a
        // folder that can't be locked.
        Assert.Equal((6000, 0, 0), (held + refused, together, unheld));
    }

    /// <summary>
    /// Two obstacles are set up: a folder that sits where the lock's file belongs, and a plain file
    /// that sits where the data folder itself belongs.
    /// </summary>
    [Theory]
    [InlineData(DataFolderLock.FileName, "is a folder, where the lock's file belongs")]
    [InlineData("", "already exists")]
    public void A_folder_that_cannot_hold_the_lock_lets_the_game_run_and_says_why(string blocked, string why)
    {
        var dataFolder = blocked == "" ? Path.Combine(_folder.FullName, "data") : _folder.FullName;
        if (blocked == "")
        {
            File.WriteAllText(dataFolder, "a file where the data folder should be");
        }
        else
        {
            Directory.CreateDirectory(Path.Combine(dataFolder, blocked));
        }

        using var first = DataFolderLock.Take(dataFolder);
        // With no lock to hold, the second copy isn't refused either; both run, each with its own
        // warning.
        using var second = DataFolderLock.Take(dataFolder);

        Assert.All([first.WhyNotHeld, second.WhyNotHeld], warning => Assert.Contains(why, warning));
    }

    [Fact]
    public void A_copy_that_runs_without_the_lock_says_why_on_the_console_and_in_its_log()
    {
        Directory.CreateDirectory(Path.Combine(_folder.FullName, DataFolderLock.FileName));
        string warning;
        // Asks for the warning's exact words in this process, and lets go before the game starts,
        // so that the two outputs can be compared with it.
        using (var probe = DataFolderLock.Take(_folder.FullName))
        {
            warning = probe.WhyNotHeld!;
        }

        // The exit code is ignored, because the run then ends for want of a display, which is not
        // the point here.
        var (_, output) = GameProcess.Run(["--data-dir", _folder.FullName]);

        Assert.Contains($"Warning: {warning}", output);
        Assert.Contains($"Warning: {warning}", File.ReadAllText(Path.Combine(_folder.FullName, LogFile.FileName)));
    }

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// Describes the entries below the folder by path, length and last write time, so a file
    /// rewritten with the same text still shows. Folders have no length and leave that place blank.
    /// The order in which a file system lists its entries is not fixed, so they are sorted by
    /// ordinal path to make two snapshots comparable.
    /// </summary>
    private string Snapshot() => string.Join(
        '\n',
        _folder.EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
            .OrderBy(entry => entry.FullName, StringComparer.Ordinal)
            .Select(entry => $"{entry.FullName} {(entry as FileInfo)?.Length} {entry.LastWriteTimeUtc:O}"));
}
