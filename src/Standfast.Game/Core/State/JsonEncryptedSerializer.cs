using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Standfast.State;

/// <summary>Writes JSON, scrambled, behind the id of its scrambler, so that a later scrambler can still read older files.</summary>
public sealed class JsonEncryptedSerializer(Dictionary<string, IEncryptor> encryptors, string currentEncryptorId) : ISerializer
{
    public const int EncryptorLength = 5;

    private readonly Dictionary<string, IEncryptor> _encryptors = encryptors;
    private readonly string _currentEncryptorId = currentEncryptorId;

    public Task SerializeAsync<T>(T value, Stream stream)
    {
        var scrambled = _encryptors[_currentEncryptorId].Encrypt(JsonConvert.SerializeObject(value));
        stream.Write(Encoding.UTF8.GetBytes(_currentEncryptorId + scrambled));
        return Task.CompletedTask;
    }

    public T Deserialize<T>(Stream stream)
    {
        using var file = new StreamReader(stream, Encoding.UTF8, leaveOpen: true);
        var text = file.ReadToEnd();
        if (text.Length < EncryptorLength)
        {
            throw new ArgumentOutOfRangeException(nameof(stream), "The file is too short to name its encryptor");
        }

        var id = text[..EncryptorLength];
        if (!_encryptors.TryGetValue(id, out var encryptor))
        {
            throw new IOException($"Encryptor '{Escaped(id)}' not defined");
        }

        // The text is read whole before any of it becomes the record: a text cut short, or one the reader cannot follow, is
        // damage to the whole file, however little of the record it seems to cost. Only a value of the wrong shape in a text
        // that is whole may be left out, and in the parsed tree every value can be stepped past.
        return Read<T>(Parse(encryptor.Decrypt(text[EncryptorLength..])).CreateReader());
    }

    private static T Read<T>(JsonReader json)
    {
        using (json)
        {
            return JsonSerializer.CreateDefault().Deserialize<T>(json) ?? throw new JsonSerializationException("The file holds no record");
        }
    }

    private static JToken Parse(string json)
    {
        // A reader stops at the end of the root value, whereas JsonConvert would object to anything after it. Dates stay text,
        // as the record's own members read them, so that a text that looks like a date is not changed.
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        return JToken.ReadFrom(reader);
    }

    // An id that is no scrambler's is as likely as not the first bytes of something else, and a log line is no place for them.
    private static string Escaped(string id) =>
        string.Concat(id.Select(character => character is > ' ' and < '\x7f' and not '\\'
            ? character.ToString()
            : FormattableString.Invariant($"\\u{(int)character:X4}")));
}
