/*
 * Deals one area hit at the given position, shakes the camera and leaves a visual effect on the
 * current level, all within a single Issue call. The factory hands its own services to each bonus
 * and casts the general config, so it must be given an INukeConfig.
 */
using Standfast.Cameras;
using Standfast.Levels;
using Standfast.Projectiles;

namespace Standfast.Bonuses;

/// <summary>Hurts every enemy around the place where it was picked up.</summary>
public sealed class NukeBonus(
    AoeDamageService aoeDamageService,
    DelayedVfxFactory vfxFactory,
    BattleService battleService,
    CameraShaker cameraShaker,
    INukeConfig config) : IBonus
{
    public INukeConfig Config => config;

    public void Issue(Vector3 position, Quaternion rotation)
    {
        aoeDamageService.PerformDamage(position, config);
        cameraShaker.Shake(CameraShaker.ShakeType.Nuke);

        var effect = vfxFactory.Create(config.Vfx, position, rotation);
        // The effect takes its range from the same config as the damage, so what is seen matches
        // what is hit.
        effect.NovaRange = config.Range;
        battleService.Level.AddActivated(effect);
    }
}

/// <summary>Makes nukes.</summary>
public sealed class NukeBonusFactory(
    AoeDamageService aoeDamageService, DelayedVfxFactory vfxFactory, BattleService battleService, CameraShaker cameraShaker)
    : IFactory<IBonusConfig, IBonus>
{
    public IBonus Create(IBonusConfig config) =>
        new NukeBonus(aoeDamageService, vfxFactory, battleService, cameraShaker, (INukeConfig)config);
}
