/*
 * Turns what stands or flies on a level into circles of danger and sums the harm they promise at a
 * place some seconds ahead. Look rebuilds the list from the level's active objects, and FearAt
 * only reads it, so a look must come first and its seconds count from that look. Between looks
 * only the enemies' last positions are kept, from which their velocities are worked out.
 */
using Standfast.Enemies;
using Standfast.Levels;
using Standfast.Projectiles;
using Standfast.Traps;
using Standfast.Utils;

namespace Standfast.Tools.Play;

/// <summary>What a player sees on the field that may hurt him, and how much he fears it at a place and a moment.</summary>
internal sealed class Dangers
{
    private const float ShotRadius = 1.1f;
    private const float TrapRadius = 1.9f;
    private const float Clearance = 0.5f;
    private const float UnknownDamage = 15f;

    private readonly List<Danger> _dangers = [];
    private Dictionary<Enemy, Vector2> _lastSeen = [];

    public void Look(Level level, float secondsSinceLastLook, float firepower)
    {
        _dangers.Clear();
        var seen = new Dictionary<Enemy, Vector2>();
        var hero = level.Player!.Position.XZ();
        // Enemies come nearest first and are taken to fall in that order, so each waits for those
        // before it: with 30 and 50 health against a firepower of 20, they last 1.5 and 4 seconds.
        var healthInLine = 0;
        foreach (var obj in level.Objects.Where(obj => !obj.IsNotActive()).OrderBy(obj => Vector2.Distance(obj.Position.XZ(), hero)))
        {
            var place = obj.Position.XZ();
            switch (obj)
            {
                case Enemy enemy:
                    seen[enemy] = place;
                    healthInLine += enemy.Health;
                    // An enemy not seen at the last look gets zero velocity, and so no chase
                    // speed.
                    Add(enemy, (place - _lastSeen.GetValueOrDefault(enemy, place)) / secondsSinceLastLook, hero, healthInLine / firepower);
                    break;
                case Grenade grenade:
                    AddBlast(grenade.Aim);
                    break;
                case Projectile shot when shot.CollidesWith.HasFlag(ProjectileCollision.Player):
                    _dangers.Add(new Danger(place, ShotRadius, UnknownDamage, Velocity: shot.Velocity.XZ()));
                    break;
                case TrapLevelObject:
                    _dangers.Add(new Danger(place, TrapRadius, UnknownDamage));
                    break;
            }
        }

        _lastSeen = seen;
    }

    public float FearAt(Vector2 place, float seconds, bool isFiring)
    {
        var fear = 0f;
        foreach (var danger in _dangers)
        {
            // A shot moves along its line, while a chaser closes in on whatever place is asked
            // about.
            var distance = Vector2.Distance(place, danger.Place + (danger.Velocity * seconds)) - (danger.ChaseSpeed * seconds);
            if (distance < danger.Radius && !(isFiring && seconds > danger.SecondsToKill))
            {
                // Fear runs from 1.5 times the damage at the centre to half at the rim; the floor
                // of zero keeps a chaser that would have overrun the place from adding more.
                fear += danger.Damage * (1.5f - (MathF.Max(distance, 0f) / danger.Radius));
            }
        }

        return fear;
    }

    private void Add(Enemy enemy, Vector2 velocity, Vector2 hero, float secondsToKill)
    {
        var (place, reach, damage) = (enemy.Position.XZ(), enemy.EnemySettings.AttackDistance + Clearance, enemy.EnemySettings.Damage);
        var isChasing = Vector2.Dot(velocity.Normalized, (hero - place).Normalized) > 0.5f;
        var chaseSpeed = isChasing ? MathF.Min(velocity.Length(), enemy.EnemySettings.Speed) : 0f;
        _dangers.Add(new Danger(place, reach, damage, ChaseSpeed: chaseSpeed, SecondsToKill: secondsToKill));

        if (enemy.Features.TryGet<DashIndicatorFeature>(out var dash))
        {
            var line = dash.DashPosition.XZ() - place;
            // Steps of one reach leave no gap: with a reach of 2, a dash of 5 gets circles at 0, 2
            // and 4.
            for (var along = 0f; along < line.Length(); along += reach)
            {
                _dangers.Add(new Danger(place + (line.Normalized * along), reach + Clearance, damage));
            }
        }
    }

    private void AddBlast(AimFeature.Aim? aim)
    {
        if (aim?.ProjectileSettings is IGrenadeSettings { AoeSettings: var blast })
        {
            _dangers.Add(new Danger(aim.TargetPosition.XZ(), blast.Range + Clearance, blast.Damage));
        }
    }

    private readonly record struct Danger(
        Vector2 Place, float Radius, float Damage, Vector2 Velocity = default, float ChaseSpeed = 0f, float SecondsToKill = float.MaxValue);
}
