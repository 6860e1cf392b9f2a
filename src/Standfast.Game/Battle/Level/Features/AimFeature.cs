using Standfast.Projectiles;

namespace Standfast.Levels;

/// <summary>The points where a shooter's projectiles are about to land.</summary>
public sealed class AimFeature(List<AimFeature.Aim> aims, LevelObject owner) : LevelObjectFeature
{
    public event Action<Aim>? AimAdded;

    public event Action<Aim>? AimRemoved;

    public IReadOnlyList<Aim> Aims => aims;

    public LevelObject Owner { get; } = owner;

    public void Add(Aim aim)
    {
        aims.Add(aim);
        AimAdded?.Invoke(aim);
    }

    public void Remove(Aim aim)
    {
        aims.Remove(aim);
        AimRemoved?.Invoke(aim);
    }

    /// <summary>One landing point. Two shots at the same point are still two aims, each with its own marker.</summary>
    public sealed class Aim(Vector3 targetPosition, IProjectileSettings projectileSettings)
    {
        public Vector3 TargetPosition { get; } = targetPosition;

        public IProjectileSettings ProjectileSettings { get; } = projectileSettings;
    }
}
