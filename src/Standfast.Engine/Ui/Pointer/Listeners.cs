namespace Standfast.Engine.Ui;

/// <summary>Finds who listens to the pointer and tells them.</summary>
internal static class Listeners
{
    /// <summary>The node itself or its nearest ancestor with a running listener of this kind.</summary>
    public static Node? Nearest<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsRunning: true })
                {
                    return node;
                }
            }
        }

        return null;
    }

    /// <summary>Tells every running listener on the node. One that throws is logged and does not leave the pointer stuck.</summary>
    public static void Tell<T, TNews>(Node? node, TNews news, Action<T, TNews> tell)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T listener and Component { IsRunning: true })
            {
                Guard.Run((listener, news, tell), static call => call.tell(call.listener, call.news));
            }
        }
    }
}
