namespace Standfast.Projectiles;

/// <summary>A grenade's arc and its blast.</summary>
public interface IGrenadeSettings
{
    /// <summary>From the share of the way flown to the share of <see cref="MaxHeight"/>.</summary>
    Curve Trajectory { get; }

    float MaxHeight { get; }

    IAoeDamageSettings AoeSettings { get; }
}

/// <summary>A grenade's file.</summary>
public class GrenadeSettings : ProjectileSettings, IGrenadeSettings
{
    [Designer] private Curve _trajectory = null!;
    [Designer] private float _maxHeight;
    [Designer] private AoeDamageSettings _aoeSettings = new();

    public Curve Trajectory => _trajectory;

    public float MaxHeight => _maxHeight;

    public IAoeDamageSettings AoeSettings => _aoeSettings;

    /// <summary>A blast as the designer writes it.</summary>
    public sealed class AoeDamageSettings : IAoeDamageSettings
    {
        [Designer] private float _range;
        [Designer] private int _damage;
        [Designer] private float _repulsion;
        [Designer] private float _speed;
        [Designer] private bool _damagePlayer;

        public float Range => _range;

        public int Damage => _damage;

        public float Repulsion => _repulsion;

        public float Speed => _speed;

        public bool DamagePlayer => _damagePlayer;
    }
}
