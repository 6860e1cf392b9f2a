namespace Standfast.Projectiles;

/// <summary>Harm on its way to a victim. A piercing shot spends it bit by bit.</summary>
public interface IDamage
{
    /// <summary>True while some of it is left.</summary>
    bool IsAlive { get; }

    float CreateTime { get; }

    void Subtract(int hp);
}

/// <summary>One hit, with the push that comes with it.</summary>
public sealed class SingleDamage(float damage, Vector3 projectileDirection, float repulsion, float projectileSpeed) : IDamage
{
    public SingleDamage(float damage)
        : this(damage, Vector3.Zero, repulsion: 0, projectileSpeed: 0)
    {
    }

    public float Damage { get; set; } = damage;

    public Vector3 ProjectileDirection { get; } = projectileDirection;

    public float Repulsion { get; } = repulsion;

    public float ProjectileSpeed { get; } = projectileSpeed;

    public float CreateTime { get; } = GameTime.Now;

    public bool IsAlive => Damage > 0;

    public void Subtract(int hp) => Damage = Math.Max(0, Damage - hp);
}
