/*
 * Gives one enemy its own stats by copying them from its type's settings at construction, so two
 * enemies of a type can differ in speed. Only the speed can change afterwards, and SpeedChanged
 * tells listeners such as EnemyView to pass it on.
 */
using Standfast.Levels.Ai;

namespace Standfast.Enemies;

/// <summary>One enemy's own copy of its type's stats, whose speed its behaviour may change.</summary>
public sealed class EnemySettings(IEnemySettings settings)
{
    public event Action? SpeedChanged;

    public string ResourceTemplate { get; } = settings.ResourceTemplate;

    public string? DeathSpriteCategory { get; } = settings.DeathSpriteCategory;

    public float Mass { get; } = settings.Mass;

    /// <summary>
    /// The starting speed is drawn once, and only when neither end of the range is 0: a range of 0
    /// to 3 falls back to the fixed speed.
    /// </summary>
    public float Speed
    {
        get;
        set
        {
            if (!Maths.Approximately(field, value))
            {
                // Stored before the event, because EnemyView's handler reads the speed back from
                // here.
                field = value;
                SpeedChanged?.Invoke();
            }
        }
    } = settings.SpeedRange is { From: not 0, To: not 0 } range ? Rng.Range(range.From, range.To) : settings.Speed;

    public int Health { get; } = settings.Health;

    public IAiParameters AiParameters { get; } = settings.AiParameters;

    public float AttackDistance { get; } = settings.AttackDistance;

    public TimeSpan AttackCooldown { get; } = settings.AttackCooldown;

    public int Damage { get; } = settings.Damage;
}
