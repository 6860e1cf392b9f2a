namespace Standfast.Engine.Content;

/// <summary>A tree of nodes with components, from which copies are made.</summary>
public class Template : Asset
{
    private DataMap _root = new(default, null, []);

    /// <summary>Makes a copy that is created and enabled at once, without injection.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var root = Build(parent);
        root.Release();
        return root;
    }

    /// <summary>
    /// Makes a copy and throws it away unwoken, which brings out any mistake in the template, and leaves the types it
    /// uses read, so that the next copy is quicker to make.
    /// </summary>
    public void Check() => Build(parent: null).Destroy();

    /// <summary>Makes a copy with all its fields filled, and holds it: none of its components has been created yet.</summary>
    internal Node Build(Node? parent) => new TemplateBuilder(Host.Current.Library).Build(Name, _root, parent);

    protected internal override void ReadData(DataNode data, DataReader reader) => _root = data.AsMap();

    private protected ContentException Error(string message) => _root.Error(message);
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T> : Template
    where T : class
{
    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(Node? parent = null) => PartOf(base.Instantiate(parent));

    internal T PartOf(Node root)
    {
        if (root.Get<T>() is { } part)
        {
            return part;
        }

        root.Destroy();
        throw Error($"the root of '{Name}' has no {typeof(T).Name}");
    }
}
