/*
 * Turns each reported event into a line of JSON in a memory buffer and appends the buffer to a
 * file in the host's data folder. Report flushes when the buffer has grown large enough, and the
 * host's Exiting event flushes what is left. Append decides whether the current file must first be
 * moved aside to make room.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Standfast.Engine.Services;

namespace Standfast.Desktop.Services;

/// <summary>
/// Keeps analytics on the player's own disk, one JSON object a line; nothing is sent anywhere. A full file takes the place
/// of the previous full one, so together they never pass twice the cap.
/// </summary>
public sealed class AnalyticsFile : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.previous.jsonl";
    public const int MaxFileBytes = 4 << 20;

    private const int MaxBufferedBytes = 32 << 10;

    private readonly ArrayBufferWriter<byte> _buffer = new();
    private readonly string _folder;
    private bool _hasWarned;

    public AnalyticsFile(Host host)
    {
        _folder = host.DataFolder;
        host.Exiting += Flush;
    }

    public void Report(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        // Disposing the writer pushes its last bytes into _buffer, so the block has to end before
        // the line break is added.
        using (var json = new Utf8JsonWriter(_buffer))
        {
            json.WriteStartObject();
            json.WriteString("event", eventName);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        _buffer.Write("\n"u8);
        if (_buffer.WrittenCount >= MaxBufferedBytes)
        {
            Flush();
        }
    }

    public void Flush()
    {
        if (_buffer.WrittenCount == 0)
        {
            return;
        }

        // A disk failure must not reach the game, so these two kinds of exception are swallowed
        // and only the first is logged.
        try
        {
            Append(_buffer.WrittenSpan);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_hasWarned)
            {
                _hasWarned = true;
                Log.Warning($"Analytics cannot be written and are dropped: {exception.Message}");
            }
        }

        // Runs after a failed write too: those events are lost, but the buffer cannot keep growing
        // while the disk refuses them.
        _buffer.ResetWrittenCount();
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case int number:
                json.WriteNumberValue(number);
                break;
            // JSON has no NaN or infinity and the writer throws on them, so such a double falls
            // through to the default case and becomes a string.
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            // Other types become strings as well, numbers among them: a long 5 is written as "5"
            // and true as "True".
            default:
                json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }

    private void Append(ReadOnlySpan<byte> lines)
    {
        Directory.CreateDirectory(_folder);
        var path = Path.Combine(_folder, FileName);
        var file = new FileInfo(path);

        // Junk, or a line that a full disk cut short, would otherwise take the first of these events into its own line.
        var breaksLine = file is { Exists: true, Length: > 0 } && LastByte(path) != '\n';
        // The extra byte is the line break that may have to go in first. A file of 4,194,000 bytes
        // takes 304 more and stays; with 305 it would pass 4,194,304 and is moved.
        if (file.Exists && file.Length + (breaksLine ? 1 : 0) + lines.Length > MaxFileBytes)
        {
            file.MoveTo(Path.Combine(_folder, PreviousFileName), overwrite: true);
            // The lines now start a new file, which FileMode.Append creates, so there is no broken
            // line left to end.
            breaksLine = false;
        }

        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write);
        if (breaksLine)
        {
            stream.WriteByte((byte)'\n');
        }

        stream.Write(lines);
    }

    private static int LastByte(string path)
    {
        // The file must not be empty, or the seek would go before its start. The stream is closed
        // on return, before Append moves or reopens the file.
        using var stream = File.OpenRead(path);
        stream.Seek(-1, SeekOrigin.End);
        return stream.ReadByte();
    }
}
