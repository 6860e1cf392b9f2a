using System.Reflection;

namespace Standfast.Engine.Content;

/// <summary>The assets that one host has loaded.</summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<(object Origin, Type Type), Asset> _assets = [];
    private readonly Dictionary<(string Name, Type Type), Asset> _byName = [];

    internal AssetLibrary(ContentFolder folder, TypeCatalog types) => (Folder, Types) = (folder, types);

    public ContentFolder Folder { get; }

    /// <summary>Every asset loaded so far.</summary>
    public IReadOnlyCollection<Asset> Loaded => _assets.Values;

    internal TypeCatalog Types { get; }

    public bool Contains(Type type, string name) => _byName.ContainsKey((name, type)) || Folder.Find(name, ExtensionOf(type)) is not null;

    /// <summary>Loads the file of that name as the type its tag names, or else as <paramref name="type"/>.</summary>
    public Asset Load(Type type, string name, DataSource? askedAt = null)
    {
        if (!_byName.TryGetValue((name, type), out var asset))
        {
            _byName[(name, type)] = asset = LoadFile(type, Folder.Require(name, ExtensionOf(type), askedAt), askedAt);
        }

        return asset;
    }

    /// <summary>Reads a value from text that is in no file. Like any content, it may name and extend files.</summary>
    public T Parse<T>(string yaml) => new DataReader(this).Read<T>(new Expander(Folder).Expand(new YamlFile("text", yaml).Parse()));

    /// <summary>An asset written in place. Every copy of a template shares it, as if it had a file.</summary>
    internal Asset LoadInline(Type type, DataNode data) =>
        _assets.GetValueOrDefault((data, type))
        ?? Make(data, type, $"{Path.ChangeExtension(data.Source.File, null)}:{data.Source.Line}", asset => asset.ReadData(data, new DataReader(this)));

    private static string ExtensionOf(Type type) => type.GetCustomAttribute<AssetFileAttribute>()?.Extension ?? ContentFolder.DataExtension;

    private Asset LoadFile(Type expected, string file, DataSource? askedAt)
    {
        var data = file.EndsWith(ContentFolder.DataExtension, StringComparison.Ordinal) ? Folder.ReadData(file) : null;
        var type = data?.Tag is { } tag ? Types.Find(tag, typeof(Asset), data.Source) : expected;
        if (!expected.IsAssignableFrom(type) || type.IsAbstract)
        {
            throw (askedAt ?? new DataSource(file, 1)).Error($"'{file}' does not start with the tag of a kind of {expected.Name}");
        }

        return _assets.GetValueOrDefault((file, type)) ?? Make(file, type, Path.ChangeExtension(file, null), asset =>
        {
            if (data is null)
            {
                asset.ReadText(Folder.ReadText(file));
            }
            else
            {
                asset.ReadData(data, new DataReader(this));
            }
        });
    }

    private Asset Make(object origin, Type type, string path, Action<Asset> read)
    {
        var asset = (Asset)Activator.CreateInstance(type, nonPublic: true)!;
        (asset.Path, asset.Name) = (path, Path.GetFileName(path));

        // Known before it is read, so that assets may point at each other.
        _assets[(origin, type)] = asset;
        try
        {
            read(asset);
            asset.OnLoaded();
            return asset;
        }
        catch
        {
            _assets.Remove((origin, type));
            throw;
        }
    }
}
