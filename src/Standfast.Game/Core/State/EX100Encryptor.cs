using System.Text;

namespace Standfast.State;

/// <summary>Exclusive-or with a repeating key. It discourages casual editing of a save and is no protection beyond that.</summary>
public sealed class EX100Encryptor(string key) : IEncryptor
{
    private string K { get; } = key;

    // Latin-1 maps each byte to the character of the same code.
    public string Encrypt(string text) => Encoding.Latin1.GetString(Scramble(Encoding.UTF8.GetBytes(text)));

    public string Decrypt(string text) => Encoding.UTF8.GetString(Scramble([.. text.Select(character => (byte)character)]));

    private byte[] Scramble(byte[] bytes)
    {
        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] ^= (byte)K[i % K.Length];
        }

        return bytes;
    }
}
