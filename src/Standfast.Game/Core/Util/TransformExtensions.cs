namespace Standfast.Utils;

/// <summary>Clears branches of the scene tree.</summary>
public static class TransformExtensions
{
    public static void DestroyChildren(this Node node)
    {
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            node.Children[i].Destroy();
        }
    }
}
