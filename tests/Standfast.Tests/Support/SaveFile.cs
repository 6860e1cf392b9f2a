using Newtonsoft.Json.Linq;
using Standfast.State;

namespace Standfast.Tests;

/// <summary>The game's save file as plain JSON, for a test to damage. Made while the game runs, it serves between starts too.</summary>
public sealed class SaveFile
{
    private readonly EX100Encryptor _scrambler = new(SaveFileSettings.Instance.ScramblerKey);

    public string Path { get; } = UserStateInstaller.FilePath;

    public JObject Read() => Parse(File.ReadAllText(Path));

    /// <summary>The record of a file's text.</summary>
    public JObject Parse(string text) => JObject.Parse(_scrambler.Decrypt(text[UserStateInstaller.EX100.Length..]));

    /// <param name="after">Text after the record, which a reader stops short of.</param>
    public void Write(JObject record, string after = "") => WriteText(record.ToString() + after);

    /// <summary>Writes any text as the file's JSON, whole or not.</summary>
    public void WriteText(string json) => File.WriteAllText(Path, UserStateInstaller.EX100 + _scrambler.Encrypt(json));
}
