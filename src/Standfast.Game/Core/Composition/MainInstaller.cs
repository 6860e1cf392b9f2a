namespace Standfast.Composition;

/// <summary>The composition root. Its order is the order in which services are initialised and ticked.</summary>
public sealed class MainInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
    }
}
