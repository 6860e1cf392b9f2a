namespace Standfast.Tests;

/// <summary>The console's error stream on a disk with no space left, which refuses every line, until this is disposed.</summary>
public sealed class FullConsole : IDisposable
{
    private readonly TextWriter _console = Console.Error;
    private readonly StreamWriter _full = new(OpenFullDevice()) { AutoFlush = true };

    public FullConsole() => Console.SetError(_full);

    /// <summary>A file on which every write fails for want of space, as on a full disk.</summary>
    public static FileStream OpenFullDevice() => new("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    public void Dispose()
    {
        Console.SetError(_console);
        _full.Dispose();
    }
}
