/*
 * Binds the energy service, its change signal and the designer's settings asset, which is exposed
 * only as IEnergySettings.
 */
namespace Standfast.Energy;

/// <summary>Binds energy.</summary>
public sealed class EnergyInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<EnergyService>();
        bindings.Single<IEnergySettings>(_ => EnergySettingsSerializable.Instance);
        bindings.Signal<EnergyChanged>();
    }
}
