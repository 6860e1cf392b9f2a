/*
 * Registers the weapon factories, the projectile factories, the aim indicator pool and the weapon
 * signals with the container. The factories form a chain: PlayerWeaponFactory calls WeaponFactory,
 * which goes through WeaponPlaceholderFactory to the settings storage and WeaponSettingsFactory.
 */
using Standfast.Heroes;
using Standfast.Inventory;
using Standfast.Projectiles;
using Standfast.Views;

namespace Standfast.Weapons;

/// <summary>Binds weapons, what they fire, and the markers that show where it will land.</summary>
public sealed class WeaponInstaller : Component, IInstaller
{
    private const int SpareAimIndicators = 5;

    /// <summary>
    /// An inventory item id, not a weapon key: PlayerWeaponFactory.CreateDefault asks the inventory
    /// for the matching level id first.
    /// </summary>
    [Designer] private string _defaultWeaponSettings = "";
    [Designer] private Template<AimIndicator> _aimIndicatorTemplate = null!;

    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<ProjectileFactory>();
        bindings.Single<BulletFactory>();
        bindings.Single<GrenadeFactory>();
        bindings.Single<DivideGrenadeFactory>();
        bindings.Single<DivideBulletFactory>();

        bindings.Single(_ => WeaponSettingsStorage.Instance);
        bindings.Single<WeaponPlaceholderFactory>();
        bindings.Single<WeaponFactory>();
        // Built by hand because its first argument is a designer-set string, which the container
        // could not pick by type.
        bindings.Transient(c => new PlayerWeaponFactory(_defaultWeaponSettings, c.Resolve<WeaponFactory>(), c.Resolve<InventoryService>()));
        bindings.Single<WeaponSettingsFactory>();
        bindings.Instance<IFactory<string, IWeaponModifier>>(WeaponModifierStorage.Instance);
        bindings.Single<Targeter>();
        bindings.Single<DelayedVfxFactory>();

        // The indicators' node is made here, while binding, and kept across scenes; the pool
        // receives it later.
        var indicators = new Node("AimIndicators");
        indicators.KeepAcrossScenes();
        bindings.Single(c => new AimFeatureView.IndicatorPool(c, _aimIndicatorTemplate, indicators, SpareAimIndicators));

        bindings.Signal<WeaponFired>();
        bindings.Signal<WeaponReloadStarted>();
        bindings.Signal<WeaponReloaded>();
        bindings.Signal<WeaponChanged>();
        bindings.Signal<ProjectileHit>();
    }
}
