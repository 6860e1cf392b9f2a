/*
 * Checks single widgets on small canvases written as text, without the lobby around them: scroll
 * views, an endless list, an object preview and an animated gradient. The list tests share Rows as
 * their set-up and Fill, which hands the list seven row views and records in _shown which index
 * each one holds. Positions in these tests grow downwards from the top of the content, with rows
 * 120 high in a view of 500.
 */
using Standfast.Engine.Graphics;
using Standfast.Engine.Tweening;
using Standfast.Engine.Ui;
using Standfast.Tests.Engine.Ui;
using Standfast.UI.Widgets;
using static Standfast.Tests.TestCanvas;

namespace Standfast.Tests.Screens;

public sealed class WidgetTests
{
    private const string Rows = "InfinityScrollRect: { content: Content, horizontal: false, cellSize: [400, 120], screwUp: true }";

    /// <summary>
    /// One entry for each row view, holding the index it is lent to, or null while it is not in
    /// use.
    /// </summary>
    private readonly int?[] _shown = new int?[7];

    [Fact]
    public void A_scroll_view_with_a_rigid_top_still_stretches_at_the_bottom()
    {
        using var canvas = ScrollViewTests.ListOf("CustomScrollRect: { content: Content, disableElasticStart: true }");

        canvas.Game.Drag(Middle, Middle - new Vector2(0, 200));
        Assert.Equal(0, canvas["Content"].AnchoredPosition.Y);

        // Zero is the bottom end, where the content stands at 1520. The upward drag has to pull it
        // beyond that.
        canvas.Get<ScrollView>("List").NormalizedPosition = Vector2.Zero;
        canvas.Game.Drag(Middle, Middle + new Vector2(0, 200));
        Assert.True(canvas["Content"].AnchoredPosition.Y > 1520);
    }

    /// <summary>
    /// A start of 500 is held at the end of the list: 100 * 120 - 500 = 11500, which lies in row
    /// 95. Three rows take only 360 of the 500, so there is nothing to drag.
    /// </summary>
    [Theory]
    [InlineData(100, 40, 40, 45, true)]
    [InlineData(100, 500, 95, 99, true)]
    [InlineData(3, 2, 0, 2, false)]
    public void An_endless_list_lends_its_rows_to_the_indices_in_sight(int count, int start, int first, int last, bool canDrag)
    {
        using var canvas = ScrollViewTests.ListOf(Rows);

        var list = Fill(canvas, count, start);

        // OfType drops the nulls of idle rows. Sorting is needed because rows are reused in no
        // fixed order.
        Assert.Equal(Enumerable.Range(first, last - first + 1), _shown.OfType<int>().Order());
        Assert.Equal(canDrag, list.CanDrag);
    }

    /// <summary>
    /// The same 200 units take 5 or 40 frames, so the pointer moves by 40 or by 5 a frame, and only
    /// the first is fast enough for a fling.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(40, false)]
    public void Only_a_fling_ends_in_a_snap_to_a_row(int dragFrames, bool snaps)
    {
        using var canvas = ScrollViewTests.ListOf(Rows);
        var list = Fill(canvas, count: 100, start: 50);

        canvas.Game.Drag(Middle, Middle - new Vector2(0, 200), dragFrames);
        canvas.Game.Run(6);

        // The remainder is the signed distance to the nearest row edge: 6120 gives 0, while a rest
        // at 6200 gives -40, as the nearest edge is 6240.
        Assert.Equal(snaps, MathF.Abs(MathF.IEEERemainder(list.GetContentPosition(), 120)) < 0.01f);
        Assert.Contains(list.GetFirstVisibleElementIndex(), _shown);
    }

    /// <summary>
    /// The view starts at 1200 and ends at 1700. Row 5 lies above and is brought to the top, row 12
    /// is in sight and moves nothing, and row 20 ends at 2520, so 2520 - 500 = 2020 is enough.
    /// Skipping the correction puts its top at 2400, and the middle gives 2460 - 250 = 2210. Row 99
    /// is held at the end, 11500.
    /// </summary>
    [Theory]
    [InlineData(5, false, false, 600)]
    [InlineData(12, false, false, 1200)]
    [InlineData(20, false, false, 2020)]
    [InlineData(20, true, false, 2400)]
    [InlineData(99, true, false, 11500)]
    [InlineData(20, false, true, 2210)]
    public void Reaching_a_row_scrolls_no_further_than_asked(int index, bool skipCorrection, bool toMiddle, float expected)
    {
        using var canvas = ScrollViewTests.ListOf(Rows);
        var list = Fill(canvas, count: 100, start: 10);

        list.ReachForTime(index, 0.2f, Ease.Linear, skipCorrection, toMiddle);
        canvas.Game.Run(0.5f);

        Assert.Equal(expected, list.GetContentPosition(), 0.01f);
    }

    [Fact]
    public void A_preview_stages_its_object_and_gives_its_texture_back()
    {
        using var canvas = new TestCanvas("""
            Preview:
              rect: { size: [300.7, 200] }
              ResourceObjectCameraFollower: { camera: Lens, target: Stand, sizeMode: MatchTarget, matchRectTransform: ., layer: 5 }
              children: { Lens: { Camera: {} }, Stand: { position: 0 } }
            """);
        var follower = canvas.Get<ResourceObjectCameraFollower>("Preview");
        var hero = new Node("Hero") { LocalPosition = Vector3.One };
        var gun = new Node("Gun", hero);
        hero.Add<ResourceObjectFollowerParams>().SetParams(Vector3.UnitY, Vector3.Zero, new Vector3(2), startAngle: 90);

        follower.SetContent(hero);
        var texture = canvas.Get<Camera>("Lens").TargetTexture!;
        // The width of 300.7 is cut to whole pixels. The gun is only a child of the hero, so its
        // layer shows that the whole tree is moved to it.
        Assert.Equal((300, 200, 5), (texture.Width, texture.Height, gun.Layer));
        // The hero's own position is reset, and the offset from its parameters goes to the parent
        // instead.
        Assert.Equal((Vector3.Zero, Vector3.UnitY), (hero.LocalPosition, hero.Parent!.LocalPosition));
        Assert.True(hero.Forward.IsNear(Vector3.UnitX));

        follower.Release(destroyInstance: true);
        Assert.True(texture.IsReleased && hero.IsDestroyed);
        // The camera must let go of the texture as well, or it would go on drawing into a released
        // one.
        Assert.Null(canvas.Get<Camera>("Lens").TargetTexture);
    }

    [Fact]
    public void The_stripe_of_a_gradient_follows_its_curve()
    {
        using var canvas = new TestCanvas("""
            Shine:
              GradientEffect: { gradient: { alphas: [[0.1, 0], [0.2, 0.8], [0.3, 0]] } }
              GradientAnimator: { gradient: ., stripeAlphaKey: 1, keyCurve: [[0, 0], [1, 0.7]] }
            """);

        canvas.Game.Run(2);

        var gradient = canvas.Get<GradientEffect>("Shine").Gradient!;
        // After two seconds the curve has reached its end, so the middle key has moved from 0.2 to
        // 0.7 and its neighbours with it to 0.6 and 0.8. Halfway up, at 0.65, the alpha is half of
        // 0.8. At 0.2, where the stripe began, nothing is left.
        Assert.Equal([0, 0.4f, 0.8f, 0], [.. new[] { 0.2f, 0.65f, 0.7f, 0.9f }.Select(time => MathF.Round(gradient.Evaluate(time).A, 3))]);
    }

    private InfinityScrollRect Fill(TestCanvas canvas, int count, int start)
    {
        var list = canvas.Get<InfinityScrollRect>("List");
        var rows = _shown.Select(_ => new RectNode("Row", list.Content));
        // The list calls the first function when it lends a row to an index and the second when it
        // takes the row back, which keeps _shown up to date during scrolling.
        list.SetContent(rows, count, start, (row, index) => _shown[row] = index, row => _shown[row] = null);
        return list;
    }
}
