using Standfast.Composition;
using Standfast.Desktop;
using Standfast.Engine.Graphics;

namespace Standfast.Tests.Content;

public sealed class ContentFilesTests
{
    private static readonly string[] FoldersReadWhole = ["settings", "scenes", "languages"];

    private static readonly string[] NamedInCode = ["Project", "LevelEditor", "LevelEditorTile", "DeathSprite", "brand/icon"];

    [Fact]
    public void Every_file_loads()
    {
        using var game = TestGame.Start();
        var files = GameSetup.Content.Files;

        ShippedContent.All<Asset>();
        Assert.All(files.Where(file => file.EndsWith(".svg", StringComparison.Ordinal)), file => Assets.Load<Sprite>(ShippedContent.NameOf(file)));

        // A part that only exists to be extended may point to nodes that its users add, so it is checked through them.
        var screens = Reachable().Named.Where(file => ShippedContent.TemplateNames.Contains(ShippedContent.NameOf(file)));
        Assert.All(screens, file => Assets.Load<Template>(ShippedContent.NameOf(file)).Check());
    }

    [Fact]
    public void No_file_is_unused()
    {
        var (named, extended) = Reachable();

        var unused = GameSetup.Content.Files.Except(named).Except(extended);

        Assert.True(!unused.Any(), $"Nothing uses {string.Join(", ", unused)}");
    }

    // From what the code loads by its own or a class's name, along every value that names a file.
    private static (HashSet<string> Named, ICollection<string> Extended) Reachable()
    {
        var folder = new ContentFolder(GameSetup.Content.Root);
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
            if (named.Add(file) && file.EndsWith(ContentFolder.DataExtension, StringComparison.Ordinal))
            {
                var data = folder.ReadData(file);
                Values(data).Except(NodeNames(data)).SelectMany(OnlyFile).ToList().ForEach(waiting.Enqueue);
            }
        }

        return (named, folder.UsedFiles.Keys);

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
