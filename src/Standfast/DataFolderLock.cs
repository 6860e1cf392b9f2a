using System.Globalization;
using Standfast.Engine.Services;

namespace Standfast.Desktop;

/// <summary>A second copy of the game on the same data folder, which would write the same save at the same time.</summary>
public sealed class DataFolderInUseException(string dataFolder)
    : Exception(string.Format(CultureInfo.InvariantCulture, $"{Sentence} {Advice}", dataFolder))
{
    /// <summary>What the player is told, in English, with a place for the folder.</summary>
    public const string Sentence = "Standfast is already running with the data folder '{0}'.";

    /// <summary>What he can do about it.</summary>
    public const string Advice = "Close it first, or give this copy another --data-dir.";

    /// <summary>
    /// The message in the language that the game would speak on this folder: the one chosen in its settings, else the first of
    /// the system's that it knows. It is read before any game runs, and changes no file. A box does not break a line as
    /// the console does, so the advice stands on a line of its own.
    /// </summary>
    public string InLanguageOf(IReadOnlyList<string> systemLanguages)
    {
        using var reader = new Host(GameSetup.Options(dataFolder, systemLanguages));
        return string.Format(CultureInfo.InvariantCulture, Languages.Translate(Sentence), dataFolder) + "\n" + Languages.Translate(Advice);
    }
}

/// <summary>
/// Keeps one copy of the game to a data folder. The hold is the system's lock on an open file, so it ends with the process
/// however that ends: a copy that was killed holds nothing back.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "standfast.lock";

    // A copy that lets go between a failed take and the look that follows makes one more attempt worth while. So many in a
    // row only come from a lock file that fails for a reason of its own.
    private const int Attempts = 100;

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file, string? whyNotHeld) => (_file, WhyNotHeld) = (file, whyNotHeld);

    /// <summary>Why this copy runs without holding its folder, for the log; null while it holds it.</summary>
    public string? WhyNotHeld { get; }

    /// <summary>
    /// Takes the folder, or fails without changing a file of it when another copy has it. A folder in which the lock cannot
    /// be made is not held at all: the game still runs there, and <see cref="WhyNotHeld"/> says why. The tools that play
    /// the game on a folder take it the same way, so that neither writes over the other's save.
    /// </summary>
    public static DataFolderLock Take(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        Exception? failure = null;
        for (var attempt = 0; attempt < Attempts && failure is not UnauthorizedAccessException; attempt++)
        {
            try
            {
                Directory.CreateDirectory(dataFolder);
                return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), whyNotHeld: null);
            }
            catch (IOException) when (IsHeld(path))
            {
                throw new DataFolderInUseException(dataFolder);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                failure = exception;
            }
        }

        var reason = Directory.Exists(path) ? $"'{path}' is a folder, where the lock's file belongs" : failure!.Message;
        return new DataFolderLock(null, $"Nothing keeps a second copy of Standfast off the data folder '{dataFolder}': {reason}");
    }

    public void Dispose() => _file?.Dispose();

    // While the file is held no one else may even read it, which tells a held folder from one that merely refuses writing.
    private static bool IsHeld(string path)
    {
        try
        {
            using var probe = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return false;
        }
        catch (IOException)
        {
            return File.Exists(path);
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
