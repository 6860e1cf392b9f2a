/*
 * Checks how YAML templates are merged into nodes and how mistakes in them are reported. Both
 * tests hand in-memory files to a test game, load a template by its bare name and instantiate it.
 * The Probe component shows which values arrived.
 */
namespace Standfast.Tests.Engine;

public sealed class ContentLoaderTests
{
    private const string Button = """
        defaults: { label: Press, color: $accent }
        rect: { anchor: stretchTop, margin: [10, 0, 30, 0], size: [0, 100], at: [0, -20] }
        Probe: { label: "${label}!", color: $color, other: Icon, minLoadTime: 1 }
        children:
          Icon: { Probe: {} }
          Shine: {}
        """;

    [Fact]
    public void A_template_says_only_what_differs_from_those_it_extends()
    {
        using var game = TestGame.StartEngine(
            ("theme.yaml", "accent: '#00FF00'"),
            ("parts/Button.yaml", Button),
            ("parts/RedButton.yaml", "{ extends: Button, with: { color: '#FF0000' }, children: { Shine: ~ } }"),
            ("Menu.yaml", """
                rect: { anchor: stretch }
                children:
                  Play: { extends: Button }
                  Quit: { extends: RedButton, with: { label: Quit }, Probe: { minLoadTime: 2.5 } }
                """));

        // Play keeps the defaults: the theme's green, a load time of 1 and two children. Quit
        // takes red from RedButton, which also removes Shine with a null, and sets its own label
        // and load time.
        var buttons = Assets.Load<Template>("Menu").Instantiate().Children.Select(node => node.Require<Probe>()).ToArray();

        Assert.Equal(
            [("Press!", new Color(0, 1, 0), 1f, 2), ("Quit!", new Color(1, 0, 0), 2.5f, 1)],
            buttons.Select(button => (button.Label, button.Color, button.MinLoadTime, button.Node.Children.Count)));
        // The name Icon must resolve to the Probe on the button's own child, not on that of the
        // other button.
        Assert.All(buttons, button => Assert.Same(button.Node, button.Other!.Node.Parent));
        // The margins take 10 and 30 off a width of 1080, leaving 1040. Measured from the bottom
        // of a screen 1920 high, the lower edge is 1920 - 20 - 100 = 1800.
        Assert.Equal(new Rect(10, 1800, 1040, 100), buttons[0].RectNode.ScreenRect);
    }

    [Theory]
    [InlineData("Probe: { minLodeTime: 3 }", "minLodeTime")]
    [InlineData("Probe: { minLoadTime: soon }", "soon")]
    [InlineData("Probe: { other: Nobody }", "Nobody")]
    [InlineData("Probe: { color: $mauve }", "mauve")]
    [InlineData("Prob: {}", "Prob")]
    [InlineData("activ: true", "activ")]
    [InlineData("extends: Missing", "Missing")]
    [InlineData("extends: Broken", "Broken")]
    [InlineData("children: { A: { extends: Button, with: { lable: x, color: '#000000' } } }", "lable")]
    public void A_mistake_is_told_by_file_line_and_name(string line, string name)
    {
        using var game = TestGame.StartEngine(("Button.yaml", Button), ("ui/Broken.yaml", $"tag: fine\n{line}"));

        var mistake = Assert.Throws<ContentException>(() => Assets.Load<Template>("Broken").Instantiate());

        Assert.StartsWith("content/ui/Broken.yaml:2: ", mistake.Message);
        Assert.Contains(name, mistake.Message);
    }
}
