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
            throw new IOException($"Encryptor '{id}' not defined");
        }

        var json = encryptor.Decrypt(text[EncryptorLength..]);
        try
        {
            // A reader stops at the end of the root object, whereas JsonConvert would object to anything after it.
            return Read<T>(new JsonTextReader(new StringReader(json)));
        }
        catch (JsonException) when (Parse(json) is { } tree)
        {
            // A text reader cannot always step past a value of the wrong type, so an object that could do without that part
            // never got the chance to skip it. In the parsed tree every value can be stepped past.
            return Read<T>(tree.CreateReader());
        }
    }

    private static T Read<T>(JsonReader json)
    {
        using (json)
        {
            return JsonSerializer.CreateDefault().Deserialize<T>(json) ?? throw new JsonSerializationException("The file holds no record");
        }
    }

    private static JToken? Parse(string json)
    {
        // Dates stay text, as the record's own members read them, so that a text that looks like a date is not changed.
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        try
        {
            return JToken.ReadFrom(reader);
        }
        catch (JsonReaderException)
        {
            return null;
        }
    }
}
