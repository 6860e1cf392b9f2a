using Standfast.Settings;

namespace Standfast.State;

/// <summary>How the save file is scrambled, and how large it may grow before it counts as damaged.</summary>
public sealed class SaveFileSettings : FixedPathSettingsAssetSingleton<SaveFileSettings>
{
    private const int KeyLength = 32;

    public string ScramblerKey { get; set; } = "";

    /// <summary>A file beyond this is put aside unread, since reading it whole would stall the start and exhaust memory.</summary>
    public long LargestFileBytes { get; set; }

    protected override void Init()
    {
        if (ScramblerKey.Length != KeyLength || !ScramblerKey.All(char.IsAsciiHexDigitUpper))
        {
            throw new InvalidOperationException($"The scrambler key must be {KeyLength} upper-case hexadecimal characters");
        }

        if (LargestFileBytes <= 0)
        {
            throw new InvalidOperationException("The largest save file must be given in bytes");
        }
    }
}
