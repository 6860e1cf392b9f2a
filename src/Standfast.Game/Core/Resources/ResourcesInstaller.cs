namespace Standfast.Resources;

/// <summary>Binds the loader of named resources.</summary>
public sealed class ResourcesInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings) => bindings.Single<EngineResourcesManager>();
}
