/*
 * Builds the hero from the bound services and the level's own position, stats and saved state.
 */
using Standfast.State.States;
using Standfast.Timing;
using Standfast.Weapons;

namespace Standfast.Heroes;

/// <summary>Makes a level's hero, still unarmed.</summary>
public sealed class PlayerFactory(
    IPlayerSettings config, TimerService timerService, SignalBus bus, Targeter targeter, WeaponViewService weaponViewService)
{
    /// <summary>
    /// Health resumes from the run's state; a Weapon must be set before the first Tick, which reads
    /// it.
    /// </summary>
    public Player Create(Vector3 position, PlayerSettings settings, PlayerState state) =>
        new(config, position, settings, timerService, bus, targeter, weaponViewService) { Health = state.CurrentHealth };
}
