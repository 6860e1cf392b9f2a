using System.Collections.Concurrent;

namespace Standfast.Engine.Content;

/// <summary>
/// The content files on disk. A file is named by its path without the extension, or by any tail of that path that no
/// other file shares. What has been read is kept, and may be shared by hosts and threads.
/// </summary>
public sealed class ContentFolder
{
    public const string DataExtension = ".yaml";

    private const string ThemeFile = "theme" + DataExtension;

    private readonly ILookup<string, string> _filesByName;
    private readonly ConcurrentDictionary<string, DataNode> _parsed = [];
    private readonly ConcurrentDictionary<string, DataNode> _expanded = [];

    public ContentFolder(string root)
    {
        Root = root;
        Files =
        [
            .. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
        _filesByName = Files.ToLookup(file => Path.GetFileName(file));
    }

    public string Root { get; }

    /// <summary>Every file, by its path under the root.</summary>
    public IReadOnlyList<string> Files { get; }

    /// <summary>The files that have been asked for so far.</summary>
    public ConcurrentDictionary<string, bool> UsedFiles { get; } = [];

    /// <summary>The values that every file may name with <c>$</c>.</summary>
    internal DataMap? Theme => Files.Contains(ThemeFile) ? Parse(ThemeFile).AsMap() : null;

    /// <summary>The content beside the program or, in a development build, the repository's.</summary>
    public static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(candidate, ThemeFile)))
            {
                return new ContentFolder(candidate);
            }
        }

        throw new ContentException($"There is no content folder in or above {AppContext.BaseDirectory}");
    }

    /// <summary>The file a name stands for, or none.</summary>
    public string? Find(string name, string extension, DataSource? askedAt = null)
    {
        var path = name + extension;
        var candidates = _filesByName[Path.GetFileName(path)];
        if (candidates.Contains(path))
        {
            return path;
        }

        var matches = candidates.Where(file => file.EndsWith('/' + path, StringComparison.Ordinal)).ToArray();
        return matches.Length <= 1
            ? matches.FirstOrDefault()
            : throw Mistake($"'{name}' could be {string.Join(" or ", matches)}", askedAt);
    }

    public string Require(string name, string extension = DataExtension, DataSource? askedAt = null) =>
        Find(name, extension, askedAt) ?? throw Mistake($"there is no content file '{name}{extension}'", askedAt);

    public string ReadText(string file)
    {
        UsedFiles[file] = true;
        return File.ReadAllText(Path.Combine(Root, file));
    }

    /// <summary>A file's data, with everything it extends merged in and every <c>$name</c> filled.</summary>
    public DataNode ReadData(string file) => _expanded.GetOrAdd(file, static (file, folder) => new Expander(folder).ExpandFile(file), this);

    /// <summary>Parses every data file on all cores, so that loading an asset finds that done.</summary>
    public void ReadAhead() => Parallel.ForEach(Files.Where(file => Path.GetExtension(file) == DataExtension), file => Parse(file));

    internal DataNode Parse(string file) =>
        _parsed.GetOrAdd(file, static (file, folder) => new YamlFile(file, folder.ReadText(file)).Parse(), this);

    private static ContentException Mistake(string message, DataSource? source) => source?.Error(message) ?? new ContentException(message);
}
