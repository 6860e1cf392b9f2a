/*
 * Builds a Level from its config and from the run's saved state, and writes back to that state as
 * it goes. The first load of a run creates the hero's record, and later loads build him from it.
 * The level is returned with its objects added but not activated, so the caller still has to call
 * Activate.
 */
using Standfast.Enemies;
using Standfast.Heroes;
using Standfast.Inventory;
using Standfast.State;
using Standfast.State.States;
using Standfast.Talents;
using Standfast.Weapons;

namespace Standfast.Levels;

/// <summary>Builds the model of a level: the hero as the run has made him so far, his weapon, and the spawn points.</summary>
public sealed class LevelLoader(
    PlayerFactory playerFactory,
    SpawnObjectFactory spawnObjectFactory,
    EnemySpawnFactory enemySpawnFactory,
    PlayerWeaponFactory playerWeaponFactory,
    SignalBus bus,
    UserStateService userStateService,
    PlayerSettingsFactory playerSettingsFactory,
    TalentService talentService,
    InventoryService inventoryService)
{
    public Level Load(ILevelConfig config, Vector3 spawnPoint)
    {
        var run = userStateService.Battle;
        var level = new Level(config, bus);

        var hero = CreateHero(run, spawnPoint);
        // The hero is armed before he is added, so whoever hears LevelObjectAdded finds the weapon
        // in his hands.
        hero.Weapon = run.Weapon is { } carried ? playerWeaponFactory.Create(carried) : playerWeaponFactory.CreateDefault();
        // Written back so that a default weapon, given when the run had none, is the one carried
        // into the next level.
        run.ChangeWeapon(hero.Weapon.Settings);
        level.Add(hero);

        foreach (var spawn in config.Spawns)
        {
            level.Add(spawnObjectFactory.Create(spawn.Position, enemySpawnFactory.Create(spawn.Settings)));
        }

        return level;
    }

    private static PlayerState StartingState(IPlayerSettings settings) => new(
        [],
        settings.RotationSpeedDegrees,
        settings.Speed,
        settings.Health,
        settings.AttackMultiplier,
        settings.Health,
        settings.BattleExperienceMultiplier);

    private Player CreateHero(BattleState run, Vector3 spawnPoint)
    {
        // Only fills a gap: perks already picked on earlier levels stay.
        run.Perks ??= new PerksState([]);
        // On level one of a run the record is null and the code below makes it. On level two it is
        // found here, and the talents and armour already in it are not added a second time.
        if (run.Player is { } veteran)
        {
            return playerFactory.Create(spawnPoint, playerSettingsFactory.Create(veteran), veteran);
        }

        // Talents and armour change the run's record, so they are applied once and hold for all its levels.
        run.Player = StartingState(playerSettingsFactory.BaseSettings);
        var hero = playerFactory.Create(spawnPoint, playerSettingsFactory.CreateDefault(), run.Player);
        talentService.ApplyTalents(hero);
        inventoryService.ApplyArmor(hero);
        return hero;
    }
}
