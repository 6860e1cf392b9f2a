using Standfast.Engine.Ui;

namespace Standfast.UI.Core;

/// <summary>
/// A part of a screen by which the player finds his way: a title, a close button, the main action, a card's level, a rule
/// printed beside a button. Whatever is laid over the screen to guide him leaves it in sight.
/// </summary>
public sealed class Landmark : Component
{
    /// <summary>Where it is seen, or null while a clipping list has scrolled it out of sight.</summary>
    public Rect? SeenRect
    {
        get
        {
            var rect = RectNode.ScreenRect;
            for (var node = Node.Parent; node is not null; node = node.Parent)
            {
                if (node is RectNode clipping && node.Get<Clip>() is not null && !clipping.ScreenRect.Contains(rect.Center))
                {
                    return null;
                }
            }

            return rect;
        }
    }
}
