using Standfast.Engine.Services;
using Standfast.Engine.Ui;

namespace Standfast.Tests.Engine.Ui;

public sealed class LayoutTests
{
    [Theory]
    [InlineData("Row: { spacing: 10, align: TopLeft, padding: [5, 7, 0, 0] }", 115, 7, 60, 20)]
    [InlineData("Row: { spacing: 10 }", 225, 140, 60, 20)]
    [InlineData("Row: { spacing: 20, share: true, stretch: true }", 210, 0, 190, 300)]
    [InlineData("Column: { spacing: 10, align: BottomRight }", 340, 280, 60, 20)]
    [InlineData("Column: { padding: 10, fit: Both }", 30, 60, 60, 20)]
    [InlineData("Grid: { cell: [250, 80], spacing: 10, align: Top }", 75, 90, 250, 80)]
    [InlineData("Grid: { cell: 100, columns: 3, alignLastRow: true }", 200, 100, 100, 100)]
    public void An_arrangement_places_its_active_children(string layout, float left, float top, float width, float height)
    {
        using var canvas = new TestCanvas($$"""
            Group:
              rect: { size: [400, 300] }
              {{layout}}
              children:
                Background: { LayoutItem: { ignore: true } }
                First: { rect: { size: [100, 50] } }
                Hidden: { active: false }
                Second: { rect: { size: [60, 20], pivot: [1, 0] } }
            """);

        var (group, second) = (canvas["Group"].ScreenRect, canvas["Second"].ScreenRect);

        Assert.Equal(new Rect(left, top, width, height), second with { X = second.X - group.X, Y = group.YMax - second.YMax });
        Assert.Equal(group, canvas["Background"].ScreenRect);
    }

    [Fact]
    public void A_column_grows_around_its_text_in_the_frame_in_which_the_language_changes()
    {
        using var canvas = new TestCanvas(
            """
            Box:
              rect: { size: [300, 0] }
              Column: { stretch: true, fit: Height }
              children: { Text: { Label: { text: Start, size: 40, lineHeight: 1, fit: Height } } }
            """,
            ("languages/german.yaml", "title: Deutsch\ntexts: { Start: Jetzt sofort loslegen }"));
        Assert.Equal(40, canvas["Box"].Size.Y);

        Languages.Current = "Deutsch";
        canvas.Game.Frame();

        Assert.Equal(80, canvas["Box"].Size.Y);
    }

    [Theory]
    [InlineData("one two three four", 200, "one two|three four", false)]
    [InlineData("one\\n\\ntwo", 200, "one||two", false)]
    [InlineData("Ausrüstungen", 200, "Ausrüstungen", true)]
    [InlineData("one two three", 45, "one two three", true)]
    public void A_label_breaks_between_words_and_shrinks_rather_than_overflow(string text, int height, string lines, bool shrinks)
    {
        using var canvas = new TestCanvas($$"""Text: { rect: { size: [220, {{height}}] }, Label: { text: "{{text}}", size: 40 } }""");

        var block = canvas.Get<Label>("Text").Block;

        Assert.Equal(lines, string.Join('|', block.Lines.ToArray().Select(line => block.Text.Substring(line.Start, line.Length))));
        Assert.Equal(shrinks, block.FontSize < 40);
        Assert.False(block.Overflows);
    }

    [Fact]
    public void Buttons_in_a_row_draw_their_words_at_one_size_in_the_language_that_makes_one_longer()
    {
        using var canvas = new TestCanvas(
            """
            Buttons:
              rect: { size: [600, 100] }
              Row: { spacing: 20, oneTextSize: true }
              children:
                Equip: { rect: { size: [200, 60] }, Label: { text: Equip, size: 42, wrap: false } }
                Merge: { rect: { size: [200, 60] }, Label: { text: Merge, size: 42, wrap: false } }
                Hidden: { active: false, rect: { size: [100, 60] }, Label: { text: A word far too long to fit, size: 42, wrap: false } }
            """,
            ("languages/german.yaml", "title: Deutsch\ntexts: { Equip: Anlegen, Merge: Fusionieren }"));
        Assert.Equal([42f, 42f], [canvas.Get<Label>("Equip").Block.FontSize, canvas.Get<Label>("Merge").Block.FontSize]);

        Languages.Current = "Deutsch";
        canvas.Game.Frame();

        var (equip, merge) = (canvas.Get<Label>("Equip").Block, canvas.Get<Label>("Merge").Block);
        Assert.InRange(merge.FontSize, 30, 41);
        Assert.Equal(merge.FontSize, equip.FontSize);
        Assert.False(merge.Overflows);
    }
}
