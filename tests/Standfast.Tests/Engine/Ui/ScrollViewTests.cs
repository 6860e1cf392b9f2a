/*
 * Drives scrolling lists by drag, wheel, scrollbar and code, and checks where the content comes to
 * rest. ListOf builds the shared canvas, into which each test puts its own scrolling component.
 * The tests then post input, run frames and read the content's AnchoredPosition, whose Y is 0 at
 * the top of the list and grows towards its end.
 */
using Standfast.Engine.Inputs;
using Standfast.Engine.Ui;
using static Standfast.Tests.TestCanvas;

namespace Standfast.Tests.Engine.Ui;

public sealed class ScrollViewTests
{
    /// <summary>
    /// The view is 500 high and the content 2000, so Y runs from 0 to 1500, the limit that the
    /// tests reckon with. The content carries a Button so that clicks and drags compete for the
    /// same press.
    /// </summary>
    public static TestCanvas ListOf(string scroll, params (string Path, string Text)[] files) => new(
        $$"""
        List:
          rect: { size: [400, 500] }
          HitArea:
          {{scroll}}
          children:
            Content: { rect: { anchor: topLeft, size: [400, 2000] }, Panel: {}, Button: {} }
            Bar: { rect: { anchor: stretchRight, size: [20, 0] }, Panel: {}, Scrollbar: { handle: Handle }, children: { Handle: {} } }
        """,
        files);

    [Fact]
    public void A_shaky_press_clicks_but_a_drag_scrolls_instead_and_coasts_to_rest()
    {
        using var canvas = ListOf("ScrollView: { content: Content, horizontal: false }");
        var clicks = canvas.WatchClicks();

        // A wobble of 8 is too short to be a drag, so it counts as the one click expected below.
        canvas.Game.Drag(Middle, Middle + new Vector2(0, 8));
        Assert.Equal(Vector2.Zero, canvas["Content"].AnchoredPosition);
        canvas.Game.Drag(Middle, Middle + new Vector2(30, 100));
        var released = canvas["Content"].AnchoredPosition.Y;
        canvas.Game.Run(5);

        Assert.Single(clicks);
        // The content must coast at least 100 further after the release, yet stop by friction
        // before the end at 1500.
        Assert.InRange(canvas["Content"].AnchoredPosition.Y, released + 100, 1499);
        Assert.Equal(0, canvas["Content"].AnchoredPosition.X);
        Assert.Equal(Vector2.Zero, canvas.Get<ScrollView>("List").Velocity);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(240)]
    public void Content_pulled_past_its_end_resists_and_springs_back_even_while_the_game_is_paused(int framesPerSecond)
    {
        using var canvas = ListOf("ScrollView: { content: Content }");
        canvas.Game.Step = 1f / framesPerSecond;
        // With the scale at 0, game time stands still, so the pull and the spring must run on real
        // frame time.
        GameTime.Scale = 0;

        Input.Post(InputEvent.Press(Middle));
        Input.Post(InputEvent.Move(Middle - new Vector2(0, 50)));
        canvas.Game.Frames(2);
        Input.Post(InputEvent.Move(Middle - new Vector2(0, 250)));
        canvas.Game.Run(0.5f);
        // The pointer is 250 past the press, but the content may follow by 110 at most. The same
        // range holds at 15 and at 240 frames a second.
        Assert.InRange(canvas["Content"].AnchoredPosition.Y, -110, -50);

        Input.Post(InputEvent.Release(Input.PointerPosition));
        canvas.Game.Run(2);
        Assert.Equal(0, canvas["Content"].AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void The_wheel_and_the_scrollbar_scroll_within_the_ends()
    {
        using var canvas = ListOf("ScrollView: { content: Content, verticalScrollbar: Bar, verticalScrollbarVisibility: AutoHide }");

        Input.Post(InputEvent.Move(Middle));
        Input.Post(InputEvent.Scroll(new Vector2(0, -100)));
        canvas.Game.Frame();
        Assert.Equal(1500, canvas["Content"].AnchoredPosition.Y);
        // The handle takes the share of the bar that is in view: 500 / 2000 of 500 is 125. At the
        // end of the list it sits at the bar's lower edge.
        Assert.Equal(canvas["Bar"].ScreenRect with { Height = 125 }, canvas["Handle"].ScreenRect);

        canvas.Game.Click(canvas["Bar"].ScreenRect.Center);
        Assert.Equal(750, canvas["Content"].AnchoredPosition.Y, 0.01f);

        // Content of 300 fits into the view of 500, so nothing is left to scroll: the bar hides
        // and the content returns to 0.
        canvas["Content"].Size = new Vector2(400, 300);
        canvas.Game.Run(2);
        Assert.False(canvas["Bar"].Active);
        Assert.Equal(0, canvas["Content"].AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_recycling_list_shows_any_part_of_a_long_list_with_a_handful_of_rows()
    {
        using var canvas = ListOf("RecyclingList: { content: Content, rowTemplate: row }", ("row.yaml", "rect: {}"));
        var list = canvas.Get<RecyclingList>("List");
        list.Height += _ => 110;
        // The rows are named by index so that the canvas can find them. Both handlers are attached
        // before SetCount makes the list ask for rows.
        list.Fill += (index, row) => row.Name = $"Row {index}";

        list.SetCount(1000);
        canvas.Game.Frame();
        Assert.Equal(canvas["List"].ScreenRect.YMax, canvas["Row 0"].ScreenRect.YMax);

        list.NormalizedPosition = Vector2.Zero;
        canvas.Game.Frame();
        Assert.Equal(canvas["List"].ScreenRect with { Height = 110 }, canvas["Row 999"].ScreenRect);
        // Rows of 110 need 500 / 110, rounded up to 5, to fill the view, so the far end must reuse
        // rows, not add them.
        Assert.Equal(5, canvas["Content"].Children.Count);
    }
}
