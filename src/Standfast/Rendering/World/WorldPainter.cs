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
        _floor = new FloorPainter(gl, _quads);
    }

    /// <summary>Gets a model or a sprite ready, so that its first showing causes no hitch.</summary>
    public void Prepare(Asset asset)
    {
        if (asset is MeshSource model)
        {
            _meshes.Upload(model.Mesh);
        }
        else if (asset is Sprite sprite)
        {
            SpriteDrawings.Of(sprite);
        }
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
            _floor.Update(floor, shot.PixelsPerUnit, background);
        }

        Draw(_list, shot, bodies, background, floor);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[_buffer, _atlas, _quads, _meshes, _bodyLayer, _floor])
        {
            part.Dispose();
        }
    }

    private void Draw(DrawList list, in Shot shot, RenderTarget bodies, Vector4 background, Floor? floor)
    {
        if (!list.Solids.IsEmpty)
        {
            _bodyLayer.Begin(bodies, shot);
            _meshes.DrawSolids(list.Solids, shot);
        }

        shot.Surface.Bind(_gl);
        _gl.ClearTo(background);
        if (floor is not null)
        {
            _floor.Draw(floor, shot);
        }

        _quads.Draw(list.Quads(QuadLayer.Ground), shot.View, shot.PixelsPerUnit, DepthUse.Ignore);
        if (!list.Solids.IsEmpty)
        {
            _bodyLayer.Compose(bodies, list.Solids, shot);
        }

        _meshes.DrawTranslucents(list.Translucents, shot);
        _quads.Draw(list.Quads(QuadLayer.World), shot.View, shot.PixelsPerUnit, DepthUse.Test);
        _quads.Draw(list.Quads(QuadLayer.Overlay), shot.View, shot.PixelsPerUnit, DepthUse.Ignore);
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
