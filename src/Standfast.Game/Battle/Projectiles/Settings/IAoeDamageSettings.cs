namespace Standfast.Projectiles;

/// <summary>A blast: how far it reaches, how hard it hits, and whom.</summary>
public interface IAoeDamageSettings
{
    float Range { get; }

    int Damage { get; }

    float Repulsion { get; }

    float Speed { get; }

    /// <summary>A blast hurts either the hero alone, or enemies alone.</summary>
    bool DamagePlayer { get; }
}
