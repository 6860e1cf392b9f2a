/*
 * Registers the service that builds and draws wheels, the settings it reads and the signal it
 * fires.
 */
namespace Standfast.Roulette;

/// <summary>Binds the roulette.</summary>
public sealed class LevelRouletteInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<LevelRouletteService>();
        bindings.Single(_ => LevelRouletteRewardsStorage.Instance);
        bindings.Signal<LevelRouletteRolled>();
    }
}
