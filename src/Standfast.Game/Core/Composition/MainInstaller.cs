using Standfast.Resources;
using Standfast.Settings;
using Standfast.State;

namespace Standfast.Composition;

/// <summary>The composition root. Its order is the order in which services are initialised and ticked.</summary>
public sealed class MainInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Install<ServicesInstaller>();
        bindings.Install<UserStateInstaller>();
        bindings.Install<ResourcesInstaller>();
        bindings.Install<SettingsInstaller>();
        bindings.Single<ServiceLocator>().Eager();
    }
}
