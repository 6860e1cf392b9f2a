using Standfast.UI.Core;

namespace Standfast.UI;

/// <summary>Puts up the lobby's canvas, with all its pages.</summary>
public sealed class LobbyUiInstaller : Component, IInstaller
{
    [Designer] private Template<CoreCanvas> _coreCanvasTemplate = null!;

    public void InstallBindings(Bindings bindings) => bindings.Single(c => c.Instantiate(_coreCanvasTemplate)).Eager();
}
