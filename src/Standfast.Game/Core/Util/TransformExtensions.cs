/*
 * Walks a node's children, either depth first for a name or backwards to destroy them.
 */
namespace Standfast.Utils;

/// <summary>Searches and clears branches of the scene tree.</summary>
public static class TransformExtensions
{
    /// <summary>
    /// A match deep under an earlier child wins over a later direct child. A maxDepth of 1 looks at
    /// direct children only.
    /// </summary>
    public static Node? FindChildRecursively(this Node? node, string name, int maxDepth = 100)
    {
        if (node is null || maxDepth <= 0)
        {
            return null;
        }

        foreach (var child in node.Children)
        {
            if ((child.Name == name ? child : child.FindChildRecursively(name, maxDepth - 1)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static void DestroyChildren(this Node node)
    {
        // Runs backwards so that the indices still to come stay valid if a destroyed child leaves
        // the list.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            node.Children[i].Destroy();
        }
    }
}
