/*
 * Registers the perk service, storage and view templates, the factories that turn settings into
 * effects, and the PerkIssued signal.
 */
using Standfast.Composition;
using Standfast.UI.Widgets;

namespace Standfast.Perks;

/// <summary>Binds perks, and the effect of each kind.</summary>
public sealed class PerksInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<PerksService>();
        bindings.Single<TemplateInstantiator<PerkView>>();
        bindings.Single<TemplateInstantiator<PerkIconView>>();
        bindings.Single(_ => PerksStorage.Instance);

        bindings.Single<PlayerBonusFactory>();
        // PlayerBonusFactory takes the first entry whose key the settings object implements, so a
        // new kind of perk needs an entry here as well as a binding of its factory below.
        bindings.Transient(c => new Dictionary<Type, IFactory<IPerkSettings, IPlayerBonus>>
        {
            [typeof(IMoveSpeedIncreaseSettings)] = c.Resolve<MoveSpeedIncreaseFactory>(),
            [typeof(IApplyWeaponModifierSettings)] = c.Resolve<ApplyWeaponModifierFactory>(),
        });
        bindings.Single<MoveSpeedIncreaseFactory>();
        bindings.Single<ApplyWeaponModifierFactory>();

        bindings.Signal<PerkIssued>();
    }
}
