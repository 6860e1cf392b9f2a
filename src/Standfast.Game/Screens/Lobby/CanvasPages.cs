using Standfast.UI.Core;

namespace Standfast.UI.Lobby;

/// <summary>Finds the lobby's page components from this side, so that the window framework need not know of pages.</summary>
public static class CanvasPages
{
    extension(CoreCanvas canvas)
    {
        public PageController? PageController => canvas.Node.FindInChildren<PageController>();

        public PageSwitcher? PageSwitcher => canvas.Node.FindInChildren<PageSwitcher>();
    }
}
