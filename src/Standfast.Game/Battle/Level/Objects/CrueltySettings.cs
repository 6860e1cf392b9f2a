using Standfast.Settings;

namespace Standfast.Levels;

/// <summary>How much overkill it takes to blow a victim apart, and how often that then happens.</summary>
public sealed class CrueltySettings : FixedPathSettingsAssetSingleton<CrueltySettings>
{
    /// <summary>The damage left over after the kill, as a multiple of the health the victim had.</summary>
    public float MinCrueltyDamageRate { get; set; } = 2f;

    public float CrueltyProbability { get; set; } = 0.1f;
}
