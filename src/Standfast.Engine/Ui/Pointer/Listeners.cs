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
        // Settled beforehand: a button that closes its own screen must not keep the click from the sound beside it.
        Span<bool> wasRunning = stackalloc bool[node?.Components.Count ?? 0];
        for (var i = 0; i < wasRunning.Length; i++)
        {
            wasRunning[i] = node!.Components[i].IsRunning;
        }

        for (var i = 0; i < wasRunning.Length; i++)
        {
            if (wasRunning[i] && node!.Components[i] is T listener)
            {
                Guard.Run((listener, news, tell), static call => call.tell(call.listener, call.news));
            }
        }
    }
}
