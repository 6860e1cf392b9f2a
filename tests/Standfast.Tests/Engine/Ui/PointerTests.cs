/*
 * Posts pointer and key input to small canvases written as text and checks which element answers.
 * A test builds a TestCanvas, sends input through Input.Post or the game's Click and Drag, then
 * reads the node or component that should have changed. Posted input waits for a frame, so Frame
 * or Run has to come between the post and the check.
 */
using Standfast.Engine.Inputs;
using Standfast.Engine.Ui;
using static Standfast.Tests.TestCanvas;

namespace Standfast.Tests.Engine.Ui;

public sealed class PointerTests
{
    /// <summary>
    /// Over is written after Under and so lies on top. A null means that Over stops the click
    /// without taking it, as a Panel with no Button does. A click on a child's Panel counts for the
    /// Button above it. In the Clip case the child is 900 wide, but its parent shows only 100 of
    /// it, away from the middle, so the click falls through.
    /// </summary>
    [Theory]
    [InlineData("Over: { Label: { text: Hello } }", "Under")]
    [InlineData("Over: { Panel: {} }", null)]
    [InlineData("Over: { Button: {}, children: { Part: { Panel: {} } } }", "Over")]
    [InlineData("Over: { Panel: {}, Button: {}, CanvasGroup: { blocks: false } }", "Under")]
    [InlineData("Over: { Panel: {}, Button: {}, CanvasGroup: { interactable: false } }", null)]
    [InlineData("Over: { rect: { at: [300, 0], size: 100 }, Clip: {}, children: { Wide: { rect: { size: 900 }, Panel: {} } } }", "Under")]
    [InlineData("Over: { Fader: { hole: Hole }, children: { Hole: { rect: { size: 100 }, Image: {} } } }", "Under")]
    [InlineData("Over: { Fader: { hole: Hole }, children: { Hole: { rect: { size: 100, at: [200, 0] }, Image: {} } } }", null)]
    [InlineData("Over: { Fader: { hole: Hole }, children: { Hole: { rect: { size: 100 }, Image: { enabled: false } } } }", null)]
    [InlineData("Over: { Canvas: { order: -1 }, Raycaster: {}, Panel: {} }", "Under")]
    public void A_click_goes_to_the_topmost_thing_that_takes_it(string over, string? expected)
    {
        using var canvas = new TestCanvas($"Under: {{ Panel: {{}}, Button: {{}} }}\n{over}");
        var clicks = canvas.WatchClicks();

        canvas.Game.Click(Middle);

        // SingleOrDefault throws on a second click, so this also proves that one press clicks one
        // thing at most. FindClickable below must agree with what the real click did.
        Assert.Equal(expected, clicks.SingleOrDefault());
        Assert.Equal(expected, canvas.Game.Host.Ui.FindClickable(Middle)?.Name);
    }

    [Fact]
    public void A_button_sinks_while_held_and_is_not_clicked_when_let_go_elsewhere()
    {
        using var canvas = new TestCanvas(
            "Ok: { rect: { size: 200 }, Panel: { lip: 12 }, Button: {}, Sink: { content: Face }, children: { Face: {} } }");
        var clicks = canvas.WatchClicks();

        Input.Post(InputEvent.Press(Middle));
        canvas.Game.Frame();
        Assert.True(canvas["Face"].AnchoredPosition.Y < 0);

        // The corner lies outside the 200-wide button, so the release must lift the face without a
        // click. Half a second gives the face time to rise.
        Input.Post(InputEvent.Release(Vector2.Zero));
        canvas.Game.Run(0.5f);
        Assert.Equal(0, canvas["Face"].AnchoredPosition.Y, 0.001f);
        Assert.Empty(clicks);
    }

    [Fact]
    public void The_joystick_appears_under_the_press_leans_at_most_fully_and_lets_go()
    {
        using var canvas = new TestCanvas("""
            Stick:
              HitArea:
              Joystick: { ring: Ring, knob: Knob }
              children: { Ring: { rect: { size: 200 }, children: { Knob: {} } } }
            """);
        var start = new Vector2(300, 400);
        Vector2 After(InputEvent input)
        {
            Input.Post(input);
            canvas.Game.Frame();
            return canvas.Get<Joystick>("Stick").Direction;
        }

        Assert.Equal(Vector2.Zero, After(InputEvent.Press(start)));
        Assert.Equal(start, canvas["Ring"].ScreenRect.Center);
        // A lean of 5 still reads as none. The ring is 200 wide, so its radius of 100 is a full
        // lean: 50 gives 0.5, and 250 is cut to 1.
        Assert.Equal(Vector2.Zero, After(InputEvent.Move(start + new Vector2(5, 0))));
        Assert.Equal(new Vector2(0, 0.5f), After(InputEvent.Move(start + new Vector2(0, 50))));
        Assert.Equal(new Vector2(-1, 0), After(InputEvent.Move(start - new Vector2(250, 0))));
        Assert.Equal(Vector2.Zero, After(InputEvent.Release(start)));
        Assert.False(canvas["Ring"].Active);
    }

    [Fact]
    public void A_text_input_takes_keys_only_while_it_has_the_focus()
    {
        using var canvas = new TestCanvas("Field: { rect: { size: 200 }, Panel: {}, TextInput: { text: '0' } }");

        canvas.Game.Click(Middle);
        // The field starts with "0", so the typing makes "0.25x" and Backspace takes the x off.
        // The click in the corner then drops the focus, and the 9 must be lost.
        Input.Post(InputEvent.Type(".25x"));
        Input.Post(InputEvent.Press(Key.Backspace));
        canvas.Game.Frame();
        canvas.Game.Click(Vector2.Zero);
        Input.Post(InputEvent.Type("9"));
        canvas.Game.Frame();

        Assert.Equal("0.25", canvas.Get<TextInput>("Field").Text);
    }

    [Theory]
    [InlineData(true, 0.75f)]
    [InlineData(false, 0.2f)]
    public void A_slider_follows_the_pointer_only_when_it_is_interactable(bool interactable, float expected)
    {
        using var canvas = new TestCanvas($$"""
            Bar:
              rect: { size: [400, 50] }
              Panel:
              Slider: { fill: Fill, value: 0.2, interactable: {{interactable}} }
              children: { Fill: {} }
            """);

        // The drag ends 100 right of the middle of a 400-wide bar, at 300, which is 0.75 of it. A
        // slider that is not interactable keeps its 0.2, a fill 80 wide.
        canvas.Game.Drag(Middle, Middle + new Vector2(100, 0));

        Assert.Equal(400 * expected, canvas["Fill"].Size.X, 0.01f);
    }
}
