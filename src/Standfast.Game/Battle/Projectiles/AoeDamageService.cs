/*
 * Hits either the hero or the level's active enemies, whichever the settings choose, if they stand
 * within range of the blast's centre.
 */
using Standfast.Enemies;
using Standfast.Levels;

namespace Standfast.Projectiles;

/// <summary>Deals a blast's damage to everyone it reaches.</summary>
public sealed class AoeDamageService(BattleService battleService)
{
    private readonly List<LevelObject> _temp = [];

    public void PerformDamage(Vector3 centre, IAoeDamageSettings settings)
    {
        if (settings.DamagePlayer)
        {
            TryDamage(battleService.Player, centre, settings);
            return;
        }

        // A kill can add objects to the level: a bonus, a splitter's halves.
        battleService.Level.CopyObjectsTo(_temp);
        foreach (var obj in _temp)
        {
            // The state is read when the object's turn comes, so an enemy that an earlier hit has
            // put out of action is skipped.
            if (obj is Enemy { State: LevelObjectState.Activated })
            {
                TryDamage(obj, centre, settings);
            }
        }
    }

    private static void TryDamage(LevelObject obj, Vector3 centre, IAoeDamageSettings settings)
    {
        var offset = obj.Position - centre;
        // Compares squares, which spares a square root; the edge counts as a hit, so range 3 and
        // distance 3 pass as 9 <= 9.
        if (offset.LengthSquared() <= settings.Range * settings.Range)
        {
            obj.Damage(new SingleDamage(settings.Damage, offset.Normalized, settings.Repulsion, settings.Speed));
        }
    }
}
