using System.Globalization;

namespace Standfast.Desktop;

/// <summary>Writes this run's log into the data folder. Warnings and errors go to the console as well.</summary>
public sealed class LogFile : IDisposable
{
    private const string FileName = "standfast.log";

    private readonly Lock _lock = new();
    private StreamWriter? _file;

    public LogFile(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            _file = new StreamWriter(Path.Combine(dataFolder, FileName)) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            GiveUp(exception);
        }
    }

    public void Write(LogEntry entry)
    {
        lock (_lock)
        {
            if (entry.Level > LogLevel.Info)
            {
                Console.Error.WriteLine(entry);
            }

            try
            {
                _file?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:HH:mm:ss.fff} {entry}"));
            }
            catch (IOException exception)
            {
                GiveUp(exception);
            }
        }
    }

    public void Dispose() => _file?.Dispose();

    private void GiveUp(Exception reason)
    {
        _file = null;
        Console.Error.WriteLine($"Warning: The log cannot be written to the data folder: {reason.Message}");
    }
}
