using Standfast.Enemies;
using Standfast.Weapons;

namespace Standfast.Levels.Ai;

/// <summary>The behaviour of one enemy. It is ticked only while the enemy is activated, and disposed only if it ever was.</summary>
public interface IAi
{
    void Activate(Enemy enemy, IAiParameters parameters);

    void Dispose();

    void Tick();
}

/// <summary>A behaviour that carries weapons. The enemy's weapon views find theirs here by slot name.</summary>
public interface IShooterAi : IAi
{
    IReadOnlyDictionary<string, Weapon> WeaponSlots { get; }
}
