/*
 * Checks the camera's projection, camera shake, the caching of floor sprites and the choice of
 * animation frames. The tests read numbers such as screen points, list lengths and poses rather
 * than pixels. Those that need a view share the LookDown camera; the floor and the draw list come
 * from the current Stage.
 */
using Standfast.Engine.Graphics;

namespace Standfast.Tests.Engine;

public sealed class GraphicsTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartEngine();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0, 0)]
    [InlineData(0.9f, 0.2f)]
    public void What_lies_along_a_line_of_sight_is_seen_at_that_point_of_the_screen(float x, float y)
    {
        var camera = LookDown();
        var ray = camera.ViewportPointToRay(new Vector2(x, y));

        // A point 20 along the ray must come back with the same pixel and a depth of 20, so the
        // two conversions are inverses of each other.
        var seen = camera.WorldToScreenPoint(ray.Origin + (ray.Direction * 20));

        Assert.InRange(Vector3.Distance(new Vector3(x * Screen.Width, y * Screen.Height, 20), seen), 0, 0.05f);
    }

    [Fact]
    public void The_screen_has_east_to_the_right_and_north_at_the_top_foreshortened_by_the_pitch()
    {
        var camera = LookDown();

        var step = camera.WorldToScreenPoint(new Vector3(1, 0, 1)) - camera.WorldToScreenPoint(Vector3.Zero);

        // An orthographic size of 12 is half the height, so 24 units fill the screen. A step north
        // lies on the ground and is seen at a pitch of 30 degrees, which shortens it by sin 30 =
        // 0.5.
        var pixelsPerUnit = Screen.Height / 24f;
        Assert.Equal(pixelsPerUnit, step.X, 0.05f);
        Assert.Equal(pixelsPerUnit / 2, step.Y, 0.05f);
    }

    [Fact]
    public void A_camera_that_is_shaken_again_in_mid_shake_still_comes_back_to_where_it_stood()
    {
        var eye = LookDown().Node;
        var rest = eye.Position;
        var receiver = eye.Add<ShakeReceiver>();

        receiver.InduceStress(1);
        _game.Frames(2);
        Assert.False(eye.Position.IsNear(rest));

        // The second stress arrives while the eye is displaced. If that place were taken for its
        // rest, the final exact comparison would fail.
        receiver.InduceStress(1);
        _game.Run(1);
        Assert.Equal(rest, eye.Position);
    }

    [Fact]
    public void A_stain_settles_into_the_floor_without_a_repaint_and_leaves_it_with_one()
    {
        // Refresh stands for one drawing. Settled sprites are those painted into the floor,
        // Changing those drawn apart, and Revision goes up when the settled part is painted anew.
        var floor = Stage.Current.Floor;
        (int Settled, int Changing, int Revision) After(int drawings)
        {
            for (var i = 0; i < drawings; i++)
            {
                floor.Refresh();
            }

            return (floor.Settled.Length, floor.Changing.Length, floor.Revision);
        }

        new Node("Tile").Add<FloorSprite>();
        Assert.Equal((1, 0, 1), After(1));

        // A newcomer is first kept apart and joins the settled ones after some quiet drawings,
        // with the revision still at 1.
        var stain = new Node("Stain").Add<FloorSprite>();
        Assert.Equal((1, 1, 1), After(1));
        Assert.Equal((2, 0, 1), After(5));

        stain.Color = Color.White with { A = 0.5f };
        Assert.Equal((1, 1, 2), After(1));

        // Lets the recoloured stain settle again, so that switching it off has to take it out of
        // the painted floor and raises the revision to 3.
        After(5);
        stain.Node.Active = false;
        Assert.Equal((1, 0, 3), After(1));
    }

    /// <summary>The slice is frames 10 to 13, a tenth of a second each, begun at time 1.</summary>
    [Theory]
    [InlineData(true, 1.15f, 11, 12)]
    [InlineData(true, 1.35f, 13, 10)]
    [InlineData(true, 1.45f, 10, 11)]
    [InlineData(false, 9, 13, 13)]
    public void A_slice_runs_on_the_global_time_and_either_wraps_or_holds_its_last_frame(bool loops, float time, int from, int to)
    {
        var camera = LookDown();
        var renderer = new Node("Body").Add<MeshRenderer>();
        renderer.Mesh = TestMeshes.Triangle(frames: 14);
        var block = new PropertyBlock();
        // At 1.15 the slice is 1.5 frames in, between 11 and 12. At 1.35 it is 3.5 in, so 13
        // blends back to 10, and at 1.45 the 4.5 wraps to 0.5. Without the loop, time 9 is far
        // past the end and holds 13.
        block.SetVector(ShaderProperty.Id("_AnimationFrames"), new Vector4(0, 0, 10, 3));
        block.SetVector(ShaderProperty.Id("_DT"), new Vector4(0, 1, 0, loops ? 4 : 0));
        block.SetVector(ShaderProperty.Id("_Length"), new Vector4(0.1f));
        renderer.SetPropertyBlock(block);
        ShaderGlobals.SetFloat(ShaderProperty.Id("_GTime"), time);

        var list = new DrawList();
        Stage.Current.Collect(camera, list);

        Assert.Equal((from, to), (list.Solids[0].Pose.From, list.Solids[0].Pose.To));
    }

    private static Camera LookDown()
    {
        var rotation = Quaternion.FromEuler(30, 0, 0);
        // Stepping back 40 along its own line of sight keeps the world origin in the middle of the
        // screen.
        var camera = new Node("Eye") { Position = rotation * Vector3.Forward * -40, Rotation = rotation }.Add<Camera>();
        camera.OrthographicSize = 12;
        return camera;
    }
}
