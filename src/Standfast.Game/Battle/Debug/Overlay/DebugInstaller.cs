using Standfast.Composition;

namespace Standfast.Debugging;

/// <summary>Binds what the battle's debug overlay needs.</summary>
public sealed class DebugInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings) => bindings.Single<TemplateInstantiator<DebugBonusInfo>>();
}
