using Standfast.Composition;
using Standfast.UI.Core;
using Standfast.UI.Settings;

namespace Standfast.UI;

/// <summary>Binds what the screens of every scene share.</summary>
public sealed class UiInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<UIManager>();
        bindings.Single<TemplateInstantiator<LanguageButton>>();
    }
}
