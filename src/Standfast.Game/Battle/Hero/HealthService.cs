/*
 * Adds health to the hero, capped at his current modified maximum, and announces it.
 */
using Standfast.Levels;

namespace Standfast.Heroes;

/// <summary>Heals the hero, up to his maximum.</summary>
public sealed class HealthService(BattleService battleService, SignalBus bus)
{
    public bool IsPlayerDamaged => battleService.Player.Health < battleService.Player.PlayerSettings.Health;

    public void Heal(Player player, int heal)
    {
        player.Health = Math.Min(player.Health + heal, player.PlayerSettings.Health);
        // Carries the heal asked for, not the gain: 30 on 90 of 100 reports 30 and 100.
        bus.Fire(new PlayerHealed(player, heal, player.Health));
    }
}
