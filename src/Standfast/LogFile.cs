using System.Globalization;
using System.Text;

namespace Standfast.Desktop;

/// <summary>
/// Writes this run's log into the data folder, with the run before it kept beside, since that is where a player looks
/// once something went wrong. Warnings and errors go to the console as well. Writing never fails the game: a line that
/// finds the disk full is lost, and the next one tries again.
/// </summary>
/// <param name="file">Where the lines go; without one, only the console hears of warnings and errors.</param>
public sealed class LogFile(Stream? file) : IDisposable
{
    public const string FileName = "standfast.log";
    public const string PreviousFileName = "standfast.previous.log";

    private readonly Lock _lock = new();
    private Stream? _file = file;
    private bool _isRefused;
    private Exception? _recorded;

    public LogFile(string dataFolder)
        : this(Open(dataFolder))
    {
    }

    /// <summary>The log of a folder that this copy has tried to hold, which begins by saying why it does not, if it does not.</summary>
    public LogFile(string dataFolder, DataFolderLock hold)
        : this(dataFolder)
    {
        if (hold.WhyNotHeld is { } why)
        {
            Write(new LogEntry(LogLevel.Warning, why));
        }
    }

    public void Write(LogEntry entry)
    {
        lock (_lock)
        {
            if (entry.Level > LogLevel.Info)
            {
                Tell(entry.ToString());
            }

            Append(entry);
        }
    }

    /// <summary>
    /// Writes down what ends the game, into the file only: the console has its own report of it. The same exception
    /// is written once, however many ways it is caught on its way out.
    /// </summary>
    public void Record(Exception exception)
    {
        lock (_lock)
        {
            if (exception != _recorded)
            {
                _recorded = exception;
                Append(new LogEntry(LogLevel.Exception, $"Standfast ends: {exception.Message}", exception.ToString()));
            }
        }
    }

    /// <summary>
    /// Runs the work with whatever ends it written down first, whether it is thrown on this thread or another, and lets
    /// it go on: started from an icon, no one reads the console.
    /// </summary>
    public T Guard<T>(Func<T> work)
    {
        void OnUnhandled(object? sender, UnhandledExceptionEventArgs arguments) => Record((Exception)arguments.ExceptionObject);
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        try
        {
            return work();
        }
        catch (Exception exception) when (Recorded(exception))
        {
            throw;
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        }
    }

    public void Guard(Action work) => Guard(() =>
    {
        work();
        return 0;
    });

    public void Dispose()
    {
        lock (_lock)
        {
            try
            {
                _file?.Dispose();
            }
            catch (IOException)
            {
                // Whatever the disk did not take is lost either way.
            }

            _file = null;
        }
    }

    // Looks at the exception on its way out, before the log is closed behind it.
    private bool Recorded(Exception exception)
    {
        Record(exception);
        return false;
    }

    private static FileStream? Open(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            KeepPrevious(path, Path.Combine(dataFolder, PreviousFileName));

            // Unbuffered, so that a line is out of the process when it is written, and one that fails leaves nothing behind.
            return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Tell($"Warning: The log cannot be written to the data folder: {exception.Message}");
            return null;
        }
    }

    // A folder may let a file be written but not renamed; this run's log still matters more than the last one's.
    private static void KeepPrevious(string path, string previousPath)
    {
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, previousPath, overwrite: true);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Tell($"Warning: The last log cannot be kept: {exception.Message}");
        }
    }

    // A console on a full disk refuses as well, and there is nowhere left to say so.
    private static void Tell(string text)
    {
        try
        {
            Console.Error.WriteLine(text);
        }
        catch (IOException)
        {
        }
    }

    private void Append(LogEntry entry)
    {
        if (_file is null)
        {
            return;
        }

        try
        {
            var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:HH:mm:ss.fff} {entry}{Environment.NewLine}");
            _file.Write(Encoding.UTF8.GetBytes(line));
            _file.Flush();
            _isRefused = false;
        }
        catch (IOException exception)
        {
            if (!_isRefused)
            {
                _isRefused = true;
                Tell($"Warning: The log cannot be written to the data folder: {exception.Message}");
            }
        }
    }
}
