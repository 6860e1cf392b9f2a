/*
 * Wires up the path from a kill to a pickup. BonusObjectService draws one of the bonus sources,
 * which has BonusFactory turn a configuration into a bonus and BonusObjectFactory turn that bonus
 * into a pickup. Both look up the concrete factory by type in the tables bound here. A further
 * kind of bonus therefore needs a BindKind call and an entry in each table.
 */
namespace Standfast.Bonuses;

/// <summary>Binds the drop service, its sources and the four kinds of bonus.</summary>
public sealed class BonusInstaller : Component, IInstaller
{
    [Designer] private BonusSourcesSettingsSerializable _bonusSourcesSettings = null!;
    [Designer] private DefaultBonusSourceSettings _defaultBonusSourceSettings = null!;
    [Designer] private HealBonusSettings _healBonusSettings = null!;
    [Designer] private FireBulletsSettings _fireBulletsSettings = null!;
    [Designer] private ChangeWeaponBonusSettings _changeWeaponBonusSettings = null!;
    [Designer] private NukeBonusSettings _nukeBonusSettings = null!;

    public void InstallBindings(Bindings bindings)
    {
        // The service works only through the kill subscription made in its constructor, so it must
        // be built without waiting for a request.
        bindings.Single<BonusObjectService>().Eager();
        bindings.Instance<IBonusSourcesSettings>(_bonusSourcesSettings);
        bindings.Single<BonusObjectFactory>();
        bindings.Single<BonusFactory>();
        BindFactoryTables(bindings);

        // The empty and default sources are always enabled, so the service never draws from an
        // empty list. LevelBonusSource reads its weight from the current level on each access,
        // while the others fix theirs when constructed.
        bindings.Transient<IReadOnlyList<IBonusSource>>(container =>
        [
            container.Construct<PlayerHealthBonusSource>(),
            container.Construct<EmptyBonusSource>(),
            container.Construct<DefaultBonusSource>(_defaultBonusSourceSettings),
            container.Construct<LevelBonusSource>(),
        ]);

        BindKind<IHealBonusConfig, HealBonusFactory, HealBonusObjectFactory>(_healBonusSettings);
        BindKind<IFireBulletsSettings, FireBulletsBonusFactory, FireBulletsBonusObjectFactory>(_fireBulletsSettings);
        BindKind<IChangeWeaponBonusConfig, ChangeWeaponBonusFactory, ChangeWeaponBonusObjectFactory>(_changeWeaponBonusSettings);
        BindKind<INukeConfig, NukeBonusFactory, NukeBonusObjectFactory>(_nukeBonusSettings);

        bindings.Signal<BonusObjectCollisionEnter>();
        bindings.Signal<BonusObjectCollisionExit>();
        bindings.Signal<BonusIssued>();

        // TConfig is named explicitly by the callers so that the asset is bound under its
        // interface, which is what PlayerHealthBonusSource asks for.
        void BindKind<TConfig, TBonusFactory, TObjectFactory>(TConfig config)
            where TConfig : class
            where TBonusFactory : class
            where TObjectFactory : class
        {
            bindings.Single<TBonusFactory>();
            bindings.Single<TObjectFactory>();
            bindings.Instance(config);
        }
    }

    private static void BindFactoryTables(Bindings bindings)
    {
        // Keyed by interface, because the lookup takes an entry whose key the configuration is an
        // instance of: the heal settings match IHealBonusConfig.
        bindings.Single(container => new Dictionary<Type, IFactory<IBonusConfig, IBonus>>
        {
            [typeof(IHealBonusConfig)] = container.Resolve<HealBonusFactory>(),
            [typeof(IFireBulletsSettings)] = container.Resolve<FireBulletsBonusFactory>(),
            [typeof(IChangeWeaponBonusConfig)] = container.Resolve<ChangeWeaponBonusFactory>(),
            [typeof(INukeConfig)] = container.Resolve<NukeBonusFactory>(),
        });
        // Keyed by the bonus class, not its configuration. A kind missing here is created as a
        // bonus and then throws when its pickup is made.
        bindings.Single(container => new Dictionary<Type, IFactory<IBonus, Vector3, BonusObject>>
        {
            [typeof(HealBonus)] = container.Resolve<HealBonusObjectFactory>(),
            [typeof(FireBulletsBonus)] = container.Resolve<FireBulletsBonusObjectFactory>(),
            [typeof(ChangeWeaponBonus)] = container.Resolve<ChangeWeaponBonusObjectFactory>(),
            [typeof(NukeBonus)] = container.Resolve<NukeBonusObjectFactory>(),
        });
    }
}
