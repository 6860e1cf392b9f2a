using Standfast.Enemies;
using Standfast.Levels;

namespace Standfast.Heroes;

/// <summary>Chooses whom the hero shoots at.</summary>
public sealed class Targeter(BattleService battleService)
{
    /// <summary>The nearest enemy that can be hurt. Of two equally near, the one who came first.</summary>
    public Enemy? GetNearestEnemy()
    {
        var objects = battleService.Level.Objects;
        var hero = battleService.Player.Position;
        Enemy? nearest = null;
        var best = float.MaxValue;
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i] is not Enemy { State: LevelObjectState.Activated } enemy || enemy.Features.Has<InvulnerableFeature>())
            {
                continue;
            }

            var distance = Vector3.DistanceSquared(hero, enemy.Position);
            if (distance < best)
            {
                best = distance;
                nearest = enemy;
            }
        }

        return nearest;
    }
}
