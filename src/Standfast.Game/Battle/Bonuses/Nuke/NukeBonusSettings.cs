using Standfast.Projectiles;

namespace Standfast.Bonuses;

/// <summary>The blast of a nuke and the effect that shows it.</summary>
public interface INukeConfig : IBonusConfig, IAoeDamageSettings
{
    IDelayedVfxSettings Vfx { get; }
}

/// <summary>The designer data of the nuke.</summary>
public sealed class NukeBonusSettings : BonusSettings, INukeConfig
{
    [Designer] private float _range;
    [Designer] private int _damage;
    [Designer] private float _repulsion;
    [Designer] private float _speed;
    [Designer] private DelayedVfxSettings _vfx = null!;

    public float Range => _range;

    public int Damage => _damage;

    public float Repulsion => _repulsion;

    public float Speed => _speed;

    public bool DamagePlayer => false;

    public IDelayedVfxSettings Vfx => _vfx;
}
