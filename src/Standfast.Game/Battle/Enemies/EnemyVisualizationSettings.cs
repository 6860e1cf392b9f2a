using Standfast.Animations;
using Standfast.Settings;
using Standfast.Timing;

namespace Standfast.Enemies;

/// <summary>The flash of an enemy that is hit: it starts at <see cref="DamageBlendTo"/> and fades back.</summary>
public sealed class EnemyVisualizationSettings : FixedPathSettingsAssetSingleton<EnemyVisualizationSettings>, IDamageFlashLook
{
    [Designer] private Color _damageBlendFrom;
    [Designer] private Color _damageBlendTo;
    [Designer] private UTimespan _damageBlendDuration;

    public Color DamageBlendFrom => _damageBlendFrom;

    public Color DamageBlendTo => _damageBlendTo;

    public TimeSpan DamageBlendDuration => _damageBlendDuration;
}
