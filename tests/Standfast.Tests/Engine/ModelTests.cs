using Standfast.Engine.Graphics;
using Standfast.Engine.Modelling;

namespace Standfast.Tests.Engine;

public sealed class ModelTests
{
    [Theory]
    [InlineData("!Box { size: [1, 2, 3], axis: Z, paint: red }", 6)]
    [InlineData("!Box { size: 2, bevel: .1, paint: red }", 7.885)]
    [InlineData("!Box { at: [2, 0, 0], repeat: { count: 3, step: [0, 2, 0] }, mirror: true, paint: red }", 6)]
    [InlineData("!Lathe { profile: [[0, 3], [1, 0]], sides: 4, paint: red }", 2)]
    [InlineData("!Ball { size: 2, sides: 48, rows: 48, cut: .5, paint: red }", 2.088)]
    [InlineData("!Torus { radius: 1, thickness: 1, sides: 4, paint: red }", 2)]
    [InlineData("!Tube { points: [[0, 0, 0, 1], [0, 1, 0, 1], [0, 4, 0, 0]], paint: red }", 4)]
    [InlineData("!Plate { outline: [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]], axis: X, thickness: 1, paint: red }", 3)]
    public void A_shape_encloses_its_volume_with_every_triangle_facing_out(string shape, double volume)
    {
        var mesh = Bake($"shapes: [{shape}]");

        var enclosed = 0f;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, facing) > 0));
            enclosed += Vector3.Dot(corners[0].Position, facing) / 6;
        }

        Assert.Equal(volume, enclosed, tolerance: 0.01);
    }

    [Fact]
    public void A_mirrored_leg_makes_the_mirrored_motion_in_its_own_time_and_carries_its_foot()
    {
        var mesh = Bake("""
            scale: 2
            sockets: { left: { bone: foot, at: [-2, 0, 0] }, right: { bone: foot, at: [2, 0, 0] } }
            bones:
              foot: { parent: leg, pivot: [2, 0, 0], shapes: [!Box { at: [2, 0, 0], paint: red }] }
              leg: { pivot: [1, 0, 0], mirror: true }
            clips:
              run: { frames: 4, stride: 3, bones: { leg: [{ turn: [0, 0, 90], wave: Step, mirrorLag: .5 }] } }
            """);

        Assert.Equal([new(4, 0, 0), new(2, 2, 0), new(4, 0, 0), new(4, 0, 0)], Track(mesh, "right"));
        Assert.Equal([new(-4, 0, 0), new(-4, 0, 0), new(-4, 0, 0), new(-2, 2, 0)], Track(mesh, "left"));
        Assert.Equal(3, mesh.FramePositions.Max(position => position.Y), tolerance: 0.001);
        Assert.Equal(6, mesh.FindClip("run")!.Stride);
    }

    [Fact]
    public void A_clip_that_plays_once_ends_on_its_last_key()
    {
        var mesh = Bake("""
            sockets: { top: { bone: body } }
            bones: { body: { shapes: [!Box { paint: red }] } }
            clips:
              idle: { frames: 1 }
              death: { loop: false, frames: 3, bones: { body: [{ move: [0, -4, 0], keys: [[0, 0], [1, 1]] }] } }
            """);

        Assert.Equal(new MeshClip("death", 1, 3, 1, Loop: false), mesh.FindClip("death"));
        Assert.Equal([0, 0, -2, -4], Track(mesh, "top").Select(point => point.Y));
    }

    [Theory]
    [InlineData("shapes: [!Box { paint: teal }]", "teal")]
    [InlineData("bones: { arm: { parent: torso } }", "torso")]
    [InlineData("clips: { idle: { bones: { tail: [] } } }", "tail")]
    [InlineData("sockets: { muzzle: { bone: gun } }", "gun")]
    public void A_misspelt_name_is_reported_with_its_model(string text, string name) =>
        Assert.Matches($"thing.*'{name}'", Assert.Throws<ContentException>(() => Bake(text)).Message);

    [Fact]
    public void Every_model_of_the_game_bakes_to_sound_numbers()
    {
        using var game = TestGame.StartEngine();

        foreach (var file in ContentFolder.Locate().Files.Where(IsFinishedModel))
        {
            var mesh = Assets.Load<Model>(Path.ChangeExtension(file, null)).Mesh;
            var normals = mesh.Vertices.Select(vertex => vertex.Normal).Concat(mesh.FrameNormals);
            Assert.True(mesh.Indices.Length > 0 && normals.All(normal => MathF.Abs(normal.Length() - 1) < 0.01f), file);
        }

        static bool IsFinishedModel(string file) => file.Split('/') is ["models", not "base", ..];
    }

    [Fact]
    public void Each_of_the_troopers_feet_comes_down_once_in_a_stride()
    {
        using var game = TestGame.StartEngine();
        var mesh = Assets.Load<Model>("models/trooper").Mesh;
        var run = mesh.FindClip("run")!;

        foreach (var foot in (string[])["footL", "footR"])
        {
            var isUp = mesh.Sockets[foot].Skip(run.FirstFrame).Take(run.FrameCount).Select(pose => pose.Position.Y > 0.3f).ToArray();
            Assert.Single(isUp.Index(), frame => frame.Item && !isUp[(frame.Index + 1) % isUp.Length]);
        }
    }

    private static Mesh Bake(string text)
    {
        using var game = TestGame.StartEngine(("thing.yaml", $"!Model\npalette: {{ red: \"#FF0000\" }}\n{text}"));
        return Assets.Load<Model>("thing").Mesh;
    }

    private static IEnumerable<Vector3> Track(Mesh mesh, string socket) =>
        mesh.Sockets[socket].Select(pose => Vector3.Round(pose.Position * 100) / 100);
}
