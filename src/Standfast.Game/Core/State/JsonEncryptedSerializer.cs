using System.Text;
using Newtonsoft.Json;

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

        // A reader stops at the end of the root object, whereas JsonConvert would object to anything after it.
        using var json = new JsonTextReader(new StringReader(encryptor.Decrypt(text[EncryptorLength..])));
        return JsonSerializer.CreateDefault().Deserialize<T>(json)
            ?? throw new JsonSerializationException("The file holds no record");
    }
}
