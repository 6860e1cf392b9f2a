namespace Standfast.Engine.Ui;

/// <summary>A component that sizes its own node or places its children.</summary>
public interface ILayout
{
    /// <summary>Runs before the children are laid out: the time to hand sizes down.</summary>
    void Prepare()
    {
    }

    /// <summary>Runs after the children have found their sizes.</summary>
    void Arrange();
}

/// <summary>The layout pass. It runs every frame and writes only what changed, so nothing has to be marked dirty.</summary>
public static class UiLayout
{
    private const float Tolerance = 0.01f;

    /// <summary>Lays out a tree now, for code that needs its sizes before the frame ends.</summary>
    public static void Rebuild(Node node)
    {
        var layout = node.Get<ILayout>();
        if (layout is not Component { Enabled: true } || node is not RectNode rect)
        {
            RebuildChildren(node);
            return;
        }

        var size = rect.Size;
        Run(layout, node);

        // Children that hang on this node's edges were measured against its old size.
        if (Differs(rect.Size, size))
        {
            Run(layout, node);
        }
    }

    /// <summary>Gives the node a size whatever its anchors are, and tells whether that changed it.</summary>
    public static bool Resize(RectNode node, Vector2 size)
    {
        if (!Differs(node.Size, size))
        {
            return false;
        }

        node.Size = size;
        return true;
    }

    /// <summary>Puts the child's top left corner at a distance right of and below its parent's top left corner.</summary>
    public static void Place(RectNode child, Vector2 offset)
    {
        var parent = ((RectNode)child.Parent!).Rect;
        var own = child.Rect;
        var wanted = new Vector2(parent.XMin + offset.X - own.XMin, parent.YMax - offset.Y - own.YMax);
        var present = new Vector2(child.LocalPosition.X, child.LocalPosition.Y);
        if (Differs(present, wanted))
        {
            child.AnchoredPosition += wanted - present;
        }
    }

    private static void Run(ILayout layout, Node node)
    {
        layout.Prepare();
        RebuildChildren(node);
        layout.Arrange();
    }

    private static void RebuildChildren(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                Rebuild(node.Children[i]);
            }
        }
    }

    private static bool Differs(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) > Tolerance * Tolerance;
}
