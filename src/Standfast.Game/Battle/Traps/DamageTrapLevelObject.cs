/*
 * Runs a single damage timer for the whole trap. A contact starts it when none is pending, and its
 * end hurts the object that started it; contacts in between do nothing.
 */
using Standfast.Levels;
using Standfast.Projectiles;
using Standfast.Timing;

namespace Standfast.Traps;

/// <summary>Charges up on one object at a time, and then hurts it wherever it has got to.</summary>
public sealed class DamageTrapLevelObject(
    IDamageTrapLevelObjectConfig config, Vector3 position, TimerService timerService, SignalBus bus)
    : TrapLevelObject(config, position, timerService, bus)
{
    private TimerId? _damageTimer;

    public override void ColliderStay(LevelObject target)
    {
        // Holds both before the first charge and after a completed one. With a delay of 1 second,
        // an object that stays is hurt about once a second.
        if (_damageTimer is not { IsCompleted: false })
        {
            Charge(target);
        }
    }

    private void Charge(LevelObject target) => _damageTimer = Timers.SetTimer(config.DamageDelay, () => DamageObject(target));

    private void DamageObject(LevelObject target) => target.Damage(new SingleDamage(config.Damage));
}

/// <summary>Makes damage traps.</summary>
public sealed class DamageTrapFactory(TimerService timerService, SignalBus bus)
    : IFactory<IDamageTrapLevelObjectConfig, Vector3, DamageTrapLevelObject>
{
    public DamageTrapLevelObject Create(IDamageTrapLevelObjectConfig config, Vector3 position) =>
        new(config, position, timerService, bus);
}
