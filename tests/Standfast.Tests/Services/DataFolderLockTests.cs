using Standfast.Desktop;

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
        var before = Snapshot();

        var (code, output) = GameProcess.Run(["--data-dir", _folder.FullName]);

        Assert.Equal(1, code);
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(new DataFolderInUseException(_folder.FullName).Message, line);
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void A_folder_is_held_only_while_its_copy_runs()
    {
        var first = DataFolderLock.Take(_folder.FullName);
        Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(_folder.FullName));

        first.Dispose();
        using var next = DataFolderLock.Take(_folder.FullName);
        Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(_folder.FullName));
    }

    [Fact]
    public void A_folder_that_cannot_hold_the_lock_lets_the_game_run_as_before()
    {
        Directory.CreateDirectory(Path.Combine(_folder.FullName, DataFolderLock.FileName));

        using var first = DataFolderLock.Take(_folder.FullName);
        using var second = DataFolderLock.Take(_folder.FullName);
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private string Snapshot() => string.Join(
        '\n',
        _folder.EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
            .OrderBy(entry => entry.FullName, StringComparer.Ordinal)
            .Select(entry => $"{entry.FullName} {(entry as FileInfo)?.Length} {entry.LastWriteTimeUtc:O}"));
}
