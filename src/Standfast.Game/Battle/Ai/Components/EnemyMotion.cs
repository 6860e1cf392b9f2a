using Standfast.Enemies;
using Standfast.Projectiles;

namespace Standfast.Levels.Ai.Components;

/// <summary>The arithmetic of walking and turning that the behaviours share.</summary>
public static class EnemyMotion
{
    private const float TurnDegreesPerSecond = 180;

    extension(Enemy enemy)
    {
        /// <summary>How long the walk to a point takes at the enemy's present speed; none for one that cannot walk.</summary>
        public TimeSpan? TimeToReach(Vector3 point) =>
            enemy.EnemySettings.Speed > 0
                ? TimeSpan.FromSeconds(Vector3.Distance(enemy.Position, point) / enemy.EnemySettings.Speed)
                : null;

        public Vector3 DirectionTo(Vector3 point) => Aiming.Level(enemy.Position, point);

        public Quaternion RotationTo(Vector3 point) => Quaternion.LookAlong(enemy.DirectionTo(point));

        /// <summary>Turns for one frame, and tells whether the enemy now as good as faces that way.</summary>
        public bool TurnTowards(Quaternion rotation)
        {
            enemy.Rotation = Quaternion.RotateTowards(enemy.Rotation, rotation, TurnDegreesPerSecond * GameTime.Delta);
            return Quaternion.Angle(enemy.Rotation, rotation) < LevelObject.FacingToleranceDegrees;
        }
    }
}
