/*
 * Walks the content files breadth first and gathers every one it reaches. The queue starts with
 * the folders read whole, the names of exported classes and a few names fixed in code. Each data
 * file taken from it is read, and the values in it that name a file are queued in turn. The caller
 * also gets the keys of the folder's UsedFiles, read once the walk is over.
 */
using Standfast.Composition;
using Standfast.Desktop;

namespace Standfast.Tests.Content;

/// <summary>The files in use: from what the code loads by its own or a class's name, along every value that names a file.</summary>
internal static class ReachableContent
{
    private static readonly string[] FoldersReadWhole = ["settings", "scenes", "languages"];

    private static readonly string[] NamedInCode = ["Project", "LevelEditor", "LevelEditorTile", "DeathSprite", "brand/icon"];

    public static (HashSet<string> Named, ICollection<string> Extended) Find()
    {
        var folder = new ContentFolder(GameSetup.Content.Root);
        // A file a/b/c is entered under a/b/c, b/c and c, so a value can name it by any trailing
        // part of its path.
        var byTail = folder.Files.SelectMany(file => Tails(file).Select(tail => (tail, file))).ToLookup(pair => pair.tail, pair => pair.file);
        var classes = new[] { typeof(MainInstaller), typeof(GameSetup) }.SelectMany(type => type.Assembly.GetExportedTypes()).Select(type => type.Name);
        var waiting = new Queue<string>(
        [
            .. folder.Files.Where(file => FoldersReadWhole.Contains(file.Split('/')[0])),
            .. classes.Select(name => $"UI/{name}").Concat(classes).Concat(NamedInCode).SelectMany(OnlyFile),
        ]);

        HashSet<string> named = [];
        while (waiting.TryDequeue(out var file))
        {
            // Add returns false for a file met before, so files that name each other cannot keep
            // the walk going for ever.
            if (named.Add(file) && file.EndsWith(ContentFolder.DataExtension, StringComparison.Ordinal))
            {
                var data = folder.ReadData(file);
                // A value equal to the name of a node in the same file is not taken for the name
                // of a file.
                Values(data).Except(NodeNames(data)).SelectMany(OnlyFile).ToList().ForEach(waiting.Enqueue);
            }
        }

        return (named, folder.UsedFiles.Keys);

        // A tail that several files share counts only for the file whose whole name it is.
        IEnumerable<string> OnlyFile(string name) =>
            byTail[name].Where(file => byTail[name].Count() == 1 || ShippedContent.NameOf(file) == name);
    }

    private static IEnumerable<string> Tails(string file)
    {
        var names = ShippedContent.NameOf(file).Split('/');
        return Enumerable.Range(0, names.Length).Select(start => string.Join('/', names[start..]));
    }

    private static IEnumerable<string> NodeNames(DataNode data) =>
        ((data as DataMap)?["children"] as DataMap)?.Entries.SelectMany(child => NodeNames(child.Value).Append(child.Key)) ?? [];

    private static IEnumerable<string> Values(DataNode data) => data switch
    {
        DataMap map => map.Entries.SelectMany(entry => Values(entry.Value)),
        DataList list => list.Items.SelectMany(Values),
        _ => [data.AsText()],
    };
}
