using System.Diagnostics.CodeAnalysis;
using Standfast.Enemies;
using Standfast.Heroes;
using Standfast.Projectiles;

namespace Standfast.Levels;

/// <summary>Tells battle objects apart. Every answer is false for an absent object.</summary>
public static class LevelObjectExtensions
{
    public static bool IsPlayer([NotNullWhen(true)] this LevelObject? obj) => obj is Player;

    public static bool IsEnemy([NotNullWhen(true)] this LevelObject? obj) => obj is Enemy;

    public static bool IsSpawn([NotNullWhen(true)] this LevelObject? obj) => obj is EnemySpawnObject;

    public static bool IsEnemyOrSpawn([NotNullWhen(true)] this LevelObject? obj) => obj is Enemy or EnemySpawnObject;

    public static bool IsProjectile([NotNullWhen(true)] this LevelObject? obj) => obj is Projectile;

    /// <summary>True once the object is dead or gone; an object that is still fading in does not count.</summary>
    public static bool IsNotActive([NotNullWhen(true)] this LevelObject? obj) =>
        obj?.State is LevelObjectState.Killed or LevelObjectState.Disposed;
}
