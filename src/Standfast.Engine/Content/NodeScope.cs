namespace Standfast.Engine.Content;

/// <summary>
/// Finds what a field of a template points to. A name means the nearest node that has it: first below the asking node,
/// then below each of its ancestors in turn. <c>A/B</c> is the nearest B below A, and <c>.</c> is the asking node.
/// </summary>
internal sealed class NodeScope(Node origin, Node root)
{
    public object Find(Type type, DataNode data)
    {
        var path = data.AsText();
        var node = Find(path) ?? throw data.Error($"unknown node '{path}'");
        return type.IsInstanceOfType(node)
            ? node
            : node.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw data.Error($"the node '{path}' has no {type.Name}");
    }

    private static Node? FindBelow(Node? parent, string name)
    {
        var queue = new Queue<Node>(parent?.Children ?? []);
        while (queue.TryDequeue(out var node))
        {
            if (node.Name == name)
            {
                return node;
            }

            foreach (var child in node.Children)
            {
                queue.Enqueue(child);
            }
        }

        return null;
    }

    private Node? Find(string path)
    {
        switch (path)
        {
            case ".":
                return origin;
            case "..":
                return origin.Parent;
            case "/":
                return root;
        }

        var names = path.Split('/');
        for (var scope = origin; ; scope = scope.Parent!)
        {
            var found = names.Aggregate((Node?)scope, FindBelow);
            if (found is not null || scope == root)
            {
                return found;
            }
        }
    }
}
