namespace Standfast.Tools;

/// <summary>
/// A disk with no space left under the save, as the game finds it: the file that each save is written to first refuses every
/// byte with the system's own error, until this is disposed. Everything else in the data folder is written as usual.
/// </summary>
public sealed class FullDisk : IDisposable
{
    private readonly string _pending;

    public FullDisk(string dataFolder)
    {
        _pending = Path.Combine(dataFolder, "Saves", "userState.pending");
        Directory.CreateDirectory(Path.GetDirectoryName(_pending)!);
        File.CreateSymbolicLink(_pending, "/dev/full");
    }

    public void Dispose() => File.Delete(_pending);
}
