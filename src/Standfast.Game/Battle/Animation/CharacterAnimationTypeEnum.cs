/*
 * Gives code one shared settings asset through which to reach particular animation types, as
 * EnemyAnimatorController does.
 */
using Standfast.Settings;

namespace Standfast.Animations;

/// <summary>The animation types that code asks for by name.</summary>
public sealed class CharacterAnimationTypeEnum : FixedPathSettingsAssetSingleton<CharacterAnimationTypeEnum>
{
    /// <summary>
    /// Starts as null, so the asset has to supply it.
    /// </summary>
    public CharacterAnimationType Idle { get; set; } = null!;

    public CharacterAnimationType Attack { get; set; } = null!;

    public CharacterAnimationType Run { get; set; } = null!;

    public CharacterAnimationType Death { get; set; } = null!;

    public CharacterAnimationType Walk { get; set; } = null!;
}
