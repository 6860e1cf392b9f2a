using Standfast.State.States;
using static System.FormattableString;

namespace Standfast.State;

/// <summary>
/// Keeps the record in one file. A save is written beside it and swapped in as one step, and the file it replaces stays as the
/// fallback, so whenever the process dies there is a whole record on disk.
/// </summary>
/// <param name="largestFile">Bytes beyond any record a game writes: a larger file is damaged, and is not read at all.</param>
public sealed class FileStateStorage(string path, ISerializer serializer, long largestFile) : IStateStorage
{
    private readonly string _path = path;
    private readonly ISerializer _serializer = serializer;
    private readonly long _largestFile = largestFile;

    // Set when a file that had to be preserved could not be: losing what is played now is better than writing over it.
    private bool _isProtected;

    // The file that holds the record as it was loaded, which is the one to keep when the record is mended.
    private string? _loadedFrom;

    private string PendingPath => _path + ".pending";
    private const string PreviousSuffix = ".previous";

    private string PreviousPath => _path + PreviousSuffix;

    public Task Save(UserState state)
    {
        if (_isProtected)
        {
            throw new IOException($"'{_path}' could not be put aside and will not be overwritten");
        }

        Replace(state, keepOldAs: PreviousPath);
        return Task.CompletedTask;
    }

    public UserState Load()
    {
        if (Directory.Exists(_path))
        {
            throw new IOException($"'{_path}' is a folder");
        }

        if (File.Exists(_path))
        {
            return Read(_path);
        }

        // Only a first save leaves no record beside the file, so a lone previous one is the progress of a save removed since.
        if (File.Exists(PreviousPath))
        {
            Log.Warning("The save is missing; going on from the previous save");
            return Read(PreviousPath);
        }

        _loadedFrom = null;
        return new UserState();
    }

    public UserState Recover()
    {
        var previous = TryReadPrevious();
        Preserve("damaged", aside =>
        {
            List<string> kept = [];

            // A folder cannot be swapped like a file, so it goes aside first and the previous record is written in its place.
            if (Directory.Exists(_path))
            {
                Directory.Move(_path, aside);
                kept.Add(aside);
            }

            if (previous is not null)
            {
                if (File.Exists(_path))
                {
                    kept.Add(aside);
                }

                Replace(previous, keepOldAs: aside);
                return kept;
            }

            if (File.Exists(PreviousPath))
            {
                File.Move(PreviousPath, aside + PreviousSuffix);
                kept.Add(aside + PreviousSuffix);
            }

            if (File.Exists(_path))
            {
                File.Move(_path, aside);
                kept.Add(aside);
            }

            return kept;
        });

        // The previous record now stands in the file's place, and a mend of it keeps a copy from there.
        _loadedFrom = previous is null ? null : _path;
        Log.Warning(previous is null ? "There is no earlier save; starting as a new player" : "Going on from the previous save");
        return previous ?? new UserState();
    }

    public void KeepCopy()
    {
        if (_loadedFrom is { } loaded && File.Exists(loaded))
        {
            Preserve("original", aside =>
            {
                File.Copy(loaded, aside);
                return [aside];
            });
        }
    }

    private UserState Read(string file)
    {
        _loadedFrom = file;
        using var stream = File.OpenRead(file);
        if (stream.Length > _largestFile)
        {
            throw new IOException(Invariant($"The file is {stream.Length} bytes, more than any record takes"));
        }

        return _serializer.Deserialize<UserState>(stream);
    }

    private UserState? TryReadPrevious()
    {
        try
        {
            return File.Exists(PreviousPath) ? Read(PreviousPath) : null;
        }
        catch (Exception error)
        {
            Log.Error($"The previous save cannot be read either: {error.Message}");
            return null;
        }
    }

    private void Replace(UserState state, string keepOldAs)
    {
        if (Path.GetDirectoryName(_path) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
        }

        using (var stream = new FileStream(PendingPath, FileMode.Create, FileAccess.Write, FileShare.Read))
        {
            _serializer.SerializeAsync(state, stream).GetAwaiter().GetResult();
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(_path))
        {
            File.Replace(PendingPath, _path, keepOldAs);
        }
        else
        {
            File.Move(PendingPath, _path);
        }
    }

    /// <param name="putAside">Puts files aside under the name it is given, or that name with the previous file's ending, and
    /// returns the names it has written.</param>
    private void Preserve(string label, Func<string, IReadOnlyList<string>> putAside)
    {
        // A folder takes a name as much as a file does, and a damaged save is once in a while a folder.
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Invariant($"{_path}.{label}-{number}"))
            .First(name => !Path.Exists(name) && !Path.Exists(name + PreviousSuffix));
        try
        {
            foreach (var kept in putAside(aside))
            {
                Log.Warning($"The {label} save is kept as '{kept}'");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _isProtected = true;
            Log.Error($"The {label} save could not be put aside, so progress will not be saved: {error.Message}");
        }
    }
}
