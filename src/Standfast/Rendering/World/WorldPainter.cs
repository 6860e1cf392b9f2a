using Silk.NET.OpenGL;
using Standfast.Engine.Graphics;

namespace Standfast.Desktop.Rendering.World;

/// <summary>Draws what one camera sees, layer by layer: floor, ground marks, outlined bodies, glass, effects, overlays.</summary>
internal sealed class WorldPainter : IDisposable
{
    // How far behind a previewed object's origin its parts may reach.
    private const float PreviewDepth = 2.5f;

    private readonly GL _gl;
    private readonly DrawList _list = new();
    private readonly QuadBuffer _buffer;
    private readonly PictureAtlas _atlas;
    private readonly QuadPainter _quads;
    private readonly MeshPainter _meshes;
    private readonly BodyLayer _bodyLayer;
    private readonly FloorPainter _floor;

    public WorldPainter(GL gl)
    {
        _gl = gl;
        _buffer = new QuadBuffer(gl);
        _atlas = new PictureAtlas(gl);
        _quads = new QuadPainter(gl, _buffer, _atlas);
        _meshes = new MeshPainter(gl);
        _bodyLayer = new BodyLayer(gl, _buffer);
        _floor = new FloorPainter(gl, _quads, _atlas);
    }

    /// <summary>Draws a camera's view onto a surface, with the help of a scratch target that is kept for that surface.</summary>
    public void Draw(Stage stage, Camera camera, Surface surface, RenderTarget bodies)
    {
        stage.Collect(camera, _list);
        var shot = ShotOf(camera, surface);
        var background = camera.ClearColor?.ToVector() ?? (camera.DrawsToTexture ? Vector4.Zero : shot.Lighting.Clear.ToVector());
        background = BlendMode.Alpha.Premultiply(background);
        var floor = camera.DrawsToTexture ? null : stage.Floor;
        if (floor is not null)
        {
            _floor.Update(floor, shot, background);
        }

        // The ground goes first: a software renderer fills it in on other cores while this one poses the bodies.
        surface.Bind(_gl);
        _gl.ClearTo(background);
        if (floor is not null)
        {
            _floor.Draw(floor, shot);
        }

        DrawQuads(_list.Quads(QuadLayer.Ground), shot, DepthUse.Ignore);
        DrawBodies(_list.Solids, shot, bodies);
        _meshes.DrawTranslucents(_list.Translucents, shot);
        DrawQuads(_list.Quads(QuadLayer.World), shot, DepthUse.Test);
        DrawQuads(_list.Quads(QuadLayer.Overlay), shot, DepthUse.Ignore);
    }

    /// <summary>Draws a speck in each of the ways that a battle draws.</summary>
    public void Rehearse(Surface surface, RenderTarget bodies)
    {
        var shot = new Shot(new CameraView(Vector3.Zero, Quaternion.Identity, Vector2.One), Lighting.Default, surface) { ReliefPlane = Vector4.UnitZ };
        var quad = Quad.Around(default, Vector3.Zero, Vector3.UnitX / 100, Vector3.UnitY / 100, Vector4.One);
        var body = new MeshDraw(new Mesh(new MeshVertex[3], [0, 1, 2]), Matrix4x4.Identity, default, BlendMode.Opaque) { Pose = FrameBlend.Rest };

        _floor.Rehearse(quad, shot);
        DrawQuads([quad], shot, DepthUse.Ignore);
        DrawBodies([body with { Fade = 1 }, body with { Fade = 0.5f }], shot, bodies);
        _meshes.DrawTranslucents([body], shot);
        DrawQuads([quad], shot, DepthUse.Test);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[_buffer, _atlas, _quads, _meshes, _bodyLayer, _floor])
        {
            part.Dispose();
        }
    }

    private void DrawQuads(ReadOnlySpan<Quad> quads, in Shot shot, DepthUse depth) =>
        _quads.Draw(quads, shot.View, shot.PixelsPerUnit, depth);

    private void DrawBodies(ReadOnlySpan<MeshDraw> solids, in Shot shot, RenderTarget bodies)
    {
        if (!solids.IsEmpty)
        {
            _bodyLayer.Begin(bodies, solids, shot);
            _meshes.DrawSolids(solids, shot);
            shot.Surface.Bind(_gl);
            _bodyLayer.Compose(bodies, shot);
        }
    }

    private Shot ShotOf(Camera camera, Surface surface)
    {
        var shot = new Shot(_list.View, camera.Lighting ?? SceneLighting.Current, surface);
        if (!camera.DrawsToTexture)
        {
            // Seen from above, whatever is higher is nearer.
            return shot with { GroundHeight = 0, ReliefPlane = Vector4.UnitY };
        }

        var subject = _list.Solids.IsEmpty ? Vector3.Zero : _list.Solids[0].World.Translation;
        var plane = new Vector4(-shot.View.Forward, Vector3.Dot(shot.View.Forward, subject) + PreviewDepth);
        return shot with { GroundHeight = float.MinValue, ReliefPlane = plane };
    }
}
