using Standfast.Levels;
using Standfast.Projectiles;
using Standfast.Utils;

namespace Standfast.Enemies;

/// <summary>Puts enemies into the level at places of a squad formation. They fade in before they act.</summary>
public abstract class EnemySpawner(EnemyFactory enemyFactory, BattleService battleService)
{
    public abstract void Spawn(string enemyType, ISquadBuild squadBuild, Vector3 position);

    protected void Spawn(string enemyType, Vector3 position)
    {
        // Timers run on behind the defeat popup, and a nest would go on filling the field.
        if (battleService.IsLost)
        {
            return;
        }

        // A boss may call its squad with its back to the wall.
        var level = battleService.Level;
        position = level.ClampPositionToBorders(position);
        var rotation = Quaternion.LookAlong(Aiming.Level(position, battleService.Player.Position));
        level.Add(enemyFactory.Create(position, rotation, enemyType));
    }
}

/// <summary>Takes the formation's places in turn. All spawn points share the one cursor.</summary>
public sealed class LoopEnemySpawner(EnemyFactory enemyFactory, BattleService battleService)
    : EnemySpawner(enemyFactory, battleService)
{
    private int _currentSquadBuildPosition;

    public override void Spawn(string enemyType, ISquadBuild squadBuild, Vector3 position)
    {
        var places = squadBuild.Positions;
        Spawn(enemyType, position + places[_currentSquadBuildPosition % places.Count].Offset);
        _currentSquadBuildPosition = (_currentSquadBuildPosition + 1) % places.Count;
    }
}

/// <summary>Takes any one of the formation's places.</summary>
public sealed class RandomEnemySpawner(EnemyFactory enemyFactory, BattleService battleService)
    : EnemySpawner(enemyFactory, battleService)
{
    public override void Spawn(string enemyType, ISquadBuild squadBuild, Vector3 position) =>
        Spawn(enemyType, position + squadBuild.Positions.GetRandomElementFromList().Offset);
}

/// <summary>Fills the whole formation at once.</summary>
public sealed class AllInMomentEnemySpawner(EnemyFactory enemyFactory, BattleService battleService)
    : EnemySpawner(enemyFactory, battleService)
{
    public override void Spawn(string enemyType, ISquadBuild squadBuild, Vector3 position)
    {
        foreach (var place in squadBuild.Positions)
        {
            Spawn(enemyType, position + place.Offset);
        }
    }
}
