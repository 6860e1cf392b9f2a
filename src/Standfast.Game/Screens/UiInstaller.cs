using Standfast.UI.Core;

namespace Standfast.UI;

/// <summary>Binds what the screens of every scene share.</summary>
public sealed class UiInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings) => bindings.Single<UIManager>();
}
