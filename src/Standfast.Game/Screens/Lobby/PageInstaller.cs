/*
 * Binds PageService and declares the PageChanged signal by which it announces a new page.
 */
namespace Standfast.UI.Lobby;

/// <summary>Binds the lobby's current page.</summary>
public sealed class PageInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<PageService>();
        bindings.Signal<PageChanged>();
    }
}
