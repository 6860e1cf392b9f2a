using Standfast.Settings;

namespace Standfast.State;

/// <summary>How the save file is scrambled.</summary>
public sealed class SaveFileSettings : FixedPathSettingsAssetSingleton<SaveFileSettings>
{
    private const int KeyLength = 32;

    public string ScramblerKey { get; set; } = "";

    protected override void Init()
    {
        if (ScramblerKey.Length != KeyLength || !ScramblerKey.All(char.IsAsciiHexDigitUpper))
        {
            throw new InvalidOperationException($"The scrambler key must be {KeyLength} upper-case hexadecimal characters");
        }
    }
}
