namespace Standfast.Engine.Content;

/// <summary>Where in the content something was written.</summary>
public readonly record struct DataSource(string File, int Line)
{
    public ContentException Error(string message) => new($"content/{File}:{Line}: {message}");
}

/// <summary>A piece of a content file, before it is given a type. It never changes, so hosts and threads share it.</summary>
public abstract class DataNode(DataSource source, string? tag)
{
    public DataSource Source => source;

    /// <summary>The type named with <c>!TypeName</c>, if any.</summary>
    public string? Tag => tag;

    /// <summary>Written as <c>~</c> or <c>null</c>.</summary>
    public bool IsNull => this is DataScalar { IsPlain: true, Text: "~" or "null" };

    public ContentException Error(string message) => source.Error(message);

    public string AsText() => (this as DataScalar)?.Text ?? throw Error("expected a single value");

    public IReadOnlyList<DataNode> AsList() => (this as DataList)?.Items ?? throw Error("expected a list");

    /// <summary>The node as a map; a key with nothing after it counts as an empty one.</summary>
    public DataMap AsMap() => this switch
    {
        DataMap map => map,
        DataScalar { Text: "" } => new DataMap(source, tag, []),
        _ => throw Error("expected keys and values"),
    };
}

public sealed class DataScalar(DataSource source, string? tag, string text, bool isPlain) : DataNode(source, tag)
{
    public string Text => text;

    /// <summary>Written without quotes.</summary>
    public bool IsPlain => isPlain;
}

public sealed class DataList(DataSource source, string? tag, IReadOnlyList<DataNode> items) : DataNode(source, tag)
{
    public IReadOnlyList<DataNode> Items => items;
}

public sealed record DataEntry(string Key, DataNode Value, DataSource Source);

public sealed class DataMap(DataSource source, string? tag, IReadOnlyList<DataEntry> entries) : DataNode(source, tag)
{
    public IReadOnlyList<DataEntry> Entries => entries;

    public DataNode? this[string key]
    {
        get
        {
            for (var i = 0; i < entries.Count; i++)
            {
                if (entries[i].Key == key)
                {
                    return entries[i].Value;
                }
            }

            return null;
        }
    }
}
