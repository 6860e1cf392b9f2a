/*
 * Builds a node tree from an expanded map in two passes. BuildNode creates the nodes depth first,
 * applies their own settings and adds components that are still unfilled, queueing each with its
 * data; Build then fills the queue once the whole tree exists. The root is held from the start,
 * and the caller releases or destroys it. An instance keeps its root and queue, so it serves for a
 * single copy.
 */
namespace Standfast.Engine.Content;

/// <summary>
/// Makes one copy of a template. In a node's map, lower-case keys describe the node and capitalised keys are its
/// components; <c>~</c> takes away a child or component that an extended template has.
/// </summary>
internal sealed class TemplateBuilder(AssetLibrary library)
{
    /// <summary>
    /// Has no scope, so it reads only the settings of nodes; component fields get a reader of their
    /// own in Build.
    /// </summary>
    private readonly DataReader _reader = new(library);
    private readonly List<(Component Component, DataNode Data)> _components = [];
    private Node? _root;

    public Node Build(string name, DataMap data, Node? parent)
    {
        try
        {
            var root = BuildNode(name, data, parent);

            // Filled last, so that a field may point to any node of the copy.
            foreach (var (component, fields) in _components)
            {
                // Names are searched from the component's own node, so each component needs its
                // own scope.
                new DataReader(library, new NodeScope(component.Node, root)).Fill(component, fields);
            }

            return root;
        }
        catch
        {
            // Set as soon as the first node exists, so a failure anywhere later removes the
            // half-built tree.
            _root?.Destroy();
            throw;
        }
    }

    private Node BuildNode(string name, DataMap data, Node? parent)
    {
        // Inside a rectangle, a node that does not say where it is fills it.
        var isRect = data["rect"] is not null || (_root is not null && parent is RectNode && data["position"] is null);
        var node = isRect ? new RectNode(name, parent) : new Node(name, parent);
        // Only the first call gets here. The hold must come before any component is added, or
        // components could be created with empty fields.
        if (_root is null)
        {
            _root = node;
            node.Hold();
        }

        if (node is RectNode rect)
        {
            (data["rect"] is { } layout ? _reader.Read<RectLayout>(layout) : RectLayout.Fill).Apply(rect);
        }

        foreach (var entry in data.Entries.Where(entry => !entry.Value.IsNull))
        {
            Apply(node, entry);
        }

        foreach (var child in data["children"]?.AsMap().Entries ?? [])
        {
            if (!child.Value.IsNull)
            {
                BuildNode(child.Key, child.Value.AsMap(), node);
            }
        }

        return node;
    }

    private void Apply(Node node, DataEntry entry)
    {
        var value = entry.Value;
        switch (entry.Key)
        {
            case "rect" or "children":
                break;
            case "active":
                node.Active = _reader.Read<bool>(value);
                break;
            case "tag":
                node.Tag = value.AsText();
                break;
            case "layer":
                node.Layer = _reader.Read<int>(value);
                break;
            case "position":
                node.LocalPosition = _reader.Read<Vector3>(value);
                break;
            case "rotation":
                // A single number turns about the third axis only; read as a Quaternion it would
                // stand for all three angles.
                node.LocalRotation = value is DataList ? _reader.Read<Quaternion>(value) : Quaternion.FromEuler(0f, 0f, _reader.Read<float>(value));
                break;
            case "scale":
                // Two numbers leave depth alone: [2, 3] becomes 2, 3, 1, while a single 2 scales
                // all three axes.
                node.LocalScale = value is DataList { Items.Count: 2 } ? new Vector3(_reader.Read<Vector2>(value), 1f) : _reader.Read<Vector3>(value);
                break;
            case [var first, ..] when char.IsUpper(first):
                var type = library.Types.Find(entry.Key, typeof(Component), entry.Source);
                _components.Add((node.Add((Component)Activator.CreateInstance(type)!), value));
                break;
            default:
                throw entry.Source.Error(
                    $"unknown key '{entry.Key}': a node has active, tag, layer, position, rotation, scale, rect, children and components");
        }
    }
}
