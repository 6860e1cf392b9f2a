/*
 * Binds both factories as singles; TrapFactory takes the DamageTrapFactory through its
 * constructor.
 */
namespace Standfast.Traps;

/// <summary>Binds the trap factories.</summary>
public sealed class TrapInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<TrapFactory>();
        bindings.Single<DamageTrapFactory>();
    }
}
