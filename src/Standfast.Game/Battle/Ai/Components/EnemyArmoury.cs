using Standfast.Enemies;
using Standfast.Projectiles;
using Standfast.State.States;
using Standfast.Weapons;

namespace Standfast.Levels.Ai.Components;

/// <summary>Arms the shooting behaviours, marks where they aim, and fires their weapons from the right muzzle.</summary>
public sealed class EnemyArmoury(WeaponFactory weaponFactory, WeaponViewService weaponViewService, BattleService battleService)
{
    public static IReadOnlyDictionary<string, Weapon> BySlot(params ReadOnlySpan<Weapon> weapons)
    {
        var slots = new Dictionary<string, Weapon>();
        foreach (var weapon in weapons)
        {
            slots[weapon.Settings.BaseSettings.Slot] = weapon;
        }

        return slots;
    }

    /// <summary>Puts one marker on the ground in place of any that the enemy still has there.</summary>
    public static AimFeature Mark(Enemy enemy, AimFeature.Aim aim)
    {
        var feature = new AimFeature([aim], enemy);
        enemy.Features.TryRemoveFeature<AimFeature>();
        enemy.Features.AddFeature(feature);
        return feature;
    }

    public Weapon Create(string settingsKey) => weaponFactory.Create(new WeaponState(settingsKey, []));

    public void Shoot(Enemy enemy, Weapon weapon, Vector3 target, object? context)
    {
        // A lost level no longer ticks, so its shots would pile up in mid-air for as long as the defeat is shown.
        if (!battleService.IsLost)
        {
            weapon.Shoot(target, weaponViewService.GetMuzzle(enemy, weapon), attackMultiplier: 1, context);
        }
    }
}
