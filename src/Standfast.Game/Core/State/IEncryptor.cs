namespace Standfast.State;

/// <summary>Scrambles the text of a save file and restores it.</summary>
public interface IEncryptor
{
    string Encrypt(string text);

    string Decrypt(string text);
}
