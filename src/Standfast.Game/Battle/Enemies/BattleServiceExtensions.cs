using Standfast.Heroes;
using Standfast.Levels;

namespace Standfast.Enemies;

/// <summary>What those who fight in the current level keep asking about it.</summary>
public static class BattleServiceExtensions
{
    extension(BattleService battleService)
    {
        /// <summary>The hero, while both he and the enemy are still in the fight.</summary>
        public Player? QuarryOf(Enemy enemy) =>
            enemy.State == LevelObjectState.Activated && battleService.Hero is { State: LevelObjectState.Activated } hero
                ? hero
                : null;

        public Vector3 ClampToArena(Vector3 position) => battleService.Level.ClampPositionToBorders(position);
    }
}
