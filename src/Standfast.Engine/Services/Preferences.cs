/*
 * Keeps string settings, with integers stored as text, in one dictionary that is read from a JSON
 * file on first use. Each set changes the dictionary first and then rewrites the whole file, so a
 * value whose write fails can still be read in this run. Unreadable content yields an empty
 * dictionary and raises a flag, which tells the next write to move the old file aside before the
 * new one takes its name.
 */
using System.Globalization;
using System.Text.Json;

namespace Standfast.Engine.Services;

/// <summary>
/// Small choices that belong to the device rather than to the player's save. A change is written at once. Trouble with
/// the file never stops the game: the values then last for this run only.
/// </summary>
public sealed class Preferences(string dataFolder)
{
    public const string FileName = "preferences.json";

    private readonly string _path = Path.Combine(dataFolder, FileName);
    private bool _isFileDamaged;
    private bool _hasWarnedOfWriting;

    private Dictionary<string, string> Values => field ??= Read();

    public string? GetString(string key) => Values.GetValueOrDefault(key);

    /// <summary>
    /// A missing key gives null, which fails to parse just as malformed text does, so both end in
    /// the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        Values[key] = value;
        try
        {
            Write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_hasWarnedOfWriting)
            {
                _hasWarnedOfWriting = true;
                Log.Warning($"The preferences cannot be written and last for this run only: {exception.Message}");
            }
        }
    }

    private Dictionary<string, string> Read()
    {
        // File.Exists is false for a folder, so without this check one would pass for a missing
        // file and would not be moved aside on writing.
        if (Directory.Exists(_path))
        {
            return Damaged("it is a folder.");
        }

        if (!File.Exists(_path))
        {
            return [];
        }

        try
        {
            // A file holding only the JSON word null deserializes to null; the throw sends it down
            // the same path as broken JSON.
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(_path))
                ?? throw new JsonException("The file holds no values.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            return Damaged(exception.Message);
        }
    }

    private Dictionary<string, string> Damaged(string reason)
    {
        _isFileDamaged = true;
        Log.Warning($"The preferences in {_path} cannot be read, so the defaults are used: {reason}");
        return [];
    }

    private void Write()
    {
        Directory.CreateDirectory(dataFolder);
        var draft = _path + ".new";
        // The values go to a draft that is flushed and closed before it is renamed, so a failure
        // while writing leaves the previous file untouched.
        using (var file = File.Create(draft))
        {
            JsonSerializer.Serialize(file, Values);
            file.Flush(flushToDisk: true);
        }

        // What could not be read may still be mended by hand, so it is moved aside instead of overwritten.
        if (_isFileDamaged && Path.Exists(_path))
        {
            // Takes the first free number: if damaged1 exists, the file becomes damaged2.
            var aside = Enumerable.InfiniteSequence(1, 1).Select(number => $"{_path}.damaged{number}").First(path => !Path.Exists(path));
            if (Directory.Exists(_path))
            {
                Directory.Move(_path, aside);
            }
            else
            {
                File.Move(_path, aside);
            }
        }

        _isFileDamaged = false;
        File.Move(draft, _path, overwrite: true);
    }
}
