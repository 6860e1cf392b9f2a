using Standfast.Composition;

namespace Standfast.Debugging;

/// <summary>Binds what the battle's debug overlay needs.</summary>
public sealed class DebugInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings) => bindings.Single<TemplateInstantiator<DebugBonusInfo>>();
}
