namespace Standfast.Engine.Content;

/// <summary>Marks a private field or property that content fills: the key <c>minLoadTime</c> fills <c>_minLoadTime</c>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DesignerAttribute : Attribute;

/// <summary>Marks an asset that is read from a file of its own kind, through <see cref="Asset.ReadText"/>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFileAttribute(string extension) : Attribute
{
    public string Extension => extension;
}

/// <summary>A type with its own short spelling in content.</summary>
public interface IDataValue<out TSelf>
    where TSelf : IDataValue<TSelf>
{
    static abstract TSelf Read(DataNode data, DataReader reader);
}

/// <summary>
/// Designer data with an identity: every reference to its file gives the same object. An asset may also be written
/// in place where only one thing uses it.
/// </summary>
public abstract class Asset
{
    /// <summary>The file's name, without folder or extension.</summary>
    public string Name { get; internal set; } = "";

    /// <summary>The file's path under the content folder, without extension.</summary>
    public string Path { get; internal set; } = "";

    public override string ToString() => Name;

    protected internal virtual void ReadData(DataNode data, DataReader reader) => reader.Fill(this, data);

    protected internal virtual void ReadText(string text) => throw new NotSupportedException($"{GetType().Name} is not read from text");

    /// <summary>Runs once, when all fields are filled.</summary>
    protected internal virtual void OnLoaded()
    {
    }
}
