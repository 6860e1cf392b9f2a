/*
 * Connects battle signals to AudioPlayer. Initialize subscribes one handler per signal, and each
 * handler takes its sound from the signal's object or from the injected settings. They all go
 * through PlaySound, which skips a missing sound and reports that, so a handler can decide whether
 * to log a warning.
 */
using Standfast.Bonuses;
using Standfast.Enemies;
using Standfast.Heroes;
using Standfast.Levels;
using Standfast.Projectiles;
using Standfast.Weapons;

namespace Standfast.Audio;

/// <summary>Turns what happens in a battle into sounds.</summary>
public sealed class BattleAudioSubscriber(
    AudioPlayer player,
    SignalBus bus,
    IPlayerSettings playerSettings,
    DelayedActivationSettings delayedActivationSettings) : IInitializable
{
    private readonly AudioPlayer _player = player;
    private readonly SignalBus _bus = bus;
    private readonly IPlayerSettings _playerSettings = playerSettings;
    private readonly DelayedActivationSettings _delayedActivationSettings = delayedActivationSettings;

    public void Initialize()
    {
        _bus.Subscribe<WeaponFired>(OnWeaponFired);
        // The result is dropped here, so a weapon without a reload sound stays silent and logs
        // nothing. The other inline handlers below work the same way.
        _bus.Subscribe<WeaponReloadStarted>(signal => PlaySound(signal.Weapon.Settings.BaseSettings.ReloadSound));
        _bus.Subscribe<WeaponReloaded>(signal => PlaySound(signal.Weapon.Settings.BaseSettings.ReloadEndSound));
        _bus.Subscribe<ProjectileHit>(OnProjectileHit);
        _bus.Subscribe<BonusIssued>(OnBonusIssued);
        _bus.Subscribe<PlayerDamaged>(OnPlayerDamaged);
        _bus.Subscribe<DelayedActivationStarted>(OnDelayedActivationStarted);
        _bus.Subscribe<SpawnSpawned>(signal => PlaySound(signal.Spawn.Settings.SpawnSound));
        _bus.Subscribe<LevelObjectKilled>(OnLevelObjectKilled);
        _bus.Subscribe<PlayerFootstep>(_ => PlaySound(_playerSettings.FootstepsSound));
    }

    private void OnWeaponFired(WeaponFired signal)
    {
        var settings = signal.Weapon.Settings;
        // A weapon is expected to have a fire sound, so its absence is logged with the weapon's
        // settings key. The shot itself is not affected.
        if (!PlaySound(settings.BaseSettings.FireSound))
        {
            Log.Warning($"Weapon '{settings.BaseSettingsKey}' is missing fire sound");
        }
    }

    private void OnProjectileHit(ProjectileHit signal)
    {
        if (!PlaySound(signal.Projectile.ProjectileConfig.HitSound))
        {
            Log.Warning($"Projectile '{signal.Projectile.Config.ResourceTemplate}' is missing hit sound");
        }
    }

    private void OnBonusIssued(BonusIssued signal)
    {
        if (!PlaySound(signal.BonusObject.Config.IssueSound))
        {
            Log.Warning($"Bonus '{signal.BonusObject.Config.ResourceTemplate}' is missing issue sound");
        }
    }

    private void OnPlayerDamaged(PlayerDamaged signal)
    {
        // The sound comes from the player settings, so it is the same whatever the signal carries.
        if (!PlaySound(_playerSettings.DamageSound))
        {
            Log.Warning("Player settings does not have damage sound");
        }
    }

    private void OnDelayedActivationStarted(DelayedActivationStarted signal)
    {
        if (!PlaySound(_delayedActivationSettings.ActivationSound))
        {
            Log.Warning("Delayed activation settings does not have activation sound");
        }
    }

    private void OnLevelObjectKilled(LevelObjectKilled signal)
    {
        var killed = signal.Obj;
        // The cruel sound needs a death context with IsCruelDeath set; a null context gives the
        // ordinary death sound. A cruel death without a sound of its own stays silent: it does not
        // fall back on DeathSound, and nothing is logged.
        PlaySound(killed.DeathContext is { IsCruelDeath: true } ? killed.Config.CruelDeathSound : killed.Config.DeathSound);
    }

    /// <summary>False when there is no sound, so that a warning's text is only put together when it is needed.</summary>
    private bool PlaySound(Sound? sound)
    {
        if (sound is null)
        {
            return false;
        }

        _player.Play(sound);
        // True means only that a sound was handed over. AudioPlayer can still refuse it, with its
        // own warning, when no source is mapped to its mixer group.
        return true;
    }
}
