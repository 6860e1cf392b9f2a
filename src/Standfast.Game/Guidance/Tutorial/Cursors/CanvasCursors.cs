using Standfast.UI.Core;

namespace Standfast.Tutorial;

/// <summary>Finds a canvas's cursors from this side, so that the window framework need not know of the tutorial.</summary>
public static class CanvasCursors
{
    extension(CoreCanvas canvas)
    {
        public TutorialCursorManager? CursorManager => canvas.Node.Get<TutorialCursorManager>();
    }
}
