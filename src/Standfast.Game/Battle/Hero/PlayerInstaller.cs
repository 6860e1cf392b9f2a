/*
 * Registers what builds, heals and modifies the hero, and the signals he raises.
 */
namespace Standfast.Heroes;

/// <summary>Binds the hero's factories, settings and signals.</summary>
public sealed class PlayerInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<PlayerFactory>();
        // This and the modifier storage are settings assets, bound as ready instances under the
        // interfaces that PlayerSettingsFactory asks for.
        bindings.Instance<IPlayerSettings>(PlayerSettingsSerializable.Instance);
        bindings.Single<HealthService>();
        bindings.Single<PlayerSettingsFactory>();
        bindings.Instance<IFactory<string, IPlayerSettingsModifier>>(PlayerSettingsModifierStorage.Instance);

        bindings.Signal<PlayerDamaged>();
        bindings.Signal<PlayerHealed>();
        bindings.Signal<PlayerFootstep>();
    }
}
