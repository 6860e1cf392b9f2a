using Standfast.Desktop;
using Standfast.Engine.Graphics;

namespace Standfast.Tests.Content;

public sealed class ContentFilesTests
{
    [Fact]
    public void Every_file_loads()
    {
        using var game = TestGame.Start();
        var files = GameSetup.Content.Files;

        ShippedContent.All<Asset>();
        Assert.All(files.Where(file => file.EndsWith(".svg", StringComparison.Ordinal)), file => Assets.Load<Sprite>(ShippedContent.NameOf(file)));

        // A part that only exists to be extended may point to nodes that its users add, so it is checked through them.
        var screens = ReachableContent.Find().Named.Where(file => ShippedContent.TemplateNames.Contains(ShippedContent.NameOf(file)));
        Assert.All(screens, file => Assets.Load<Template>(ShippedContent.NameOf(file)).Check());
    }

    [Fact]
    public void No_file_is_unused()
    {
        var (named, extended) = ReachableContent.Find();

        var unused = GameSetup.Content.Files.Except(named).Except(extended);

        Assert.True(!unused.Any(), $"Nothing uses {string.Join(", ", unused)}");
    }
}
