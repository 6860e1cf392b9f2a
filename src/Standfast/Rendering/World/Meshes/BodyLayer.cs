using Silk.NET.OpenGL;
using Standfast.Engine.Graphics;

namespace Standfast.Desktop.Rendering.World;

/// <summary>
/// Gives solid meshes smooth edges and an outline. They are drawn on their own at twice the size, and then laid over
/// the floor only where there are any: the floor, most of the picture, pays for neither.
/// </summary>
internal sealed class BodyLayer : IDisposable
{
    /// <summary>How the mesh shader and the outline shader agree to keep nearness, in world units, in the alpha channel.</summary>
    public static readonly string[] Definitions = ["SOLID_ALPHA 0.45", "RELIEF_RANGE 7.0"];

    private const float OutlineWorldWidth = 0.04f;
    private const float WidestOutline = 2.6f;

    // Beyond this height a pixel is too small for its stairs to show.
    private const int TallestSupersampled = 1440;

    private readonly GL _gl;
    private readonly QuadBuffer _quads;
    private readonly ShaderProgram _outline;
    private readonly Coverage _coverage = new();
    private readonly List<Rect> _areas = [];
    private float _outlineWidth;
    private int _factor;

    public BodyLayer(GL gl, QuadBuffer quads)
    {
        (_gl, _quads) = (gl, quads);
        _outline = new ShaderProgram(gl, "Quad.vert", "Outline.frag", Definitions);
        _outline.Use();
        _outline.Set("uWorldToClip", Matrix4x4.CreateScale(2, 2, 1) * Matrix4x4.CreateTranslation(-1, -1, 0));
    }

    /// <summary>
    /// Binds the target that the solid meshes of a shot are to be drawn into, and empties it where they will be. Most of
    /// the target is never looked at, and clearing all of it would cost as much as drawing the bodies.
    /// </summary>
    public void Begin(RenderTarget bodies, ReadOnlySpan<MeshDraw> draws, in Shot shot)
    {
        _factor = shot.Surface.Height <= TallestSupersampled ? 2 : 1;
        bodies.Bind(shot.Surface.Width * _factor, shot.Surface.Height * _factor);

        var size = new Vector2(shot.Surface.Width, shot.Surface.Height);
        _outlineWidth = Math.Clamp(OutlineWorldWidth * shot.PixelsPerUnit, 1, WidestOutline);
        _coverage.Reset(size);
        foreach (ref readonly var draw in draws)
        {
            _coverage.Mark(draw.Area, new Vector2(_outlineWidth + 1) / size);
        }

        _areas.Clear();
        while (_coverage.TryTake(out var area))
        {
            _areas.Add(area);
        }

        // The outline looks a little beyond each area, so that much more is emptied.
        var target = bodies.Surface;
        var reach = (int)MathF.Ceiling(Reach) + 1;
        foreach (var area in _areas)
        {
            var (left, bottom) = ((int)(area.XMin * target.Width) - reach, (int)(area.YMin * target.Height) - reach);
            var (right, top) = ((int)MathF.Ceiling(area.XMax * target.Width) + reach, (int)MathF.Ceiling(area.YMax * target.Height) + reach);
            (left, bottom) = (Math.Max(left, 0), Math.Max(bottom, 0));
            (right, top) = (Math.Min(right, target.Width), Math.Min(top, target.Height));
            _gl.Scissor(left, bottom, (uint)(right - left), (uint)(top - bottom));
            _gl.ClearTo(Vector4.Zero);
        }

        _gl.Scissor(0, 0, (uint)target.Width, (uint)target.Height);
        _gl.Flush();
    }

    /// <summary>Lays the bodies over the bound surface, depth included, so that effects can still pass behind them.</summary>
    public void Compose(RenderTarget bodies, in Shot shot)
    {
        var reach = Reach;
        _gl.Enable(EnableCap.Blend);
        _gl.SetDepth(DepthUse.Overwrite);
        _outline.Use();
        _outline.Set("uReach", (int)MathF.Round(reach * 0.92f), (int)MathF.Round(reach * 0.38f));
        _outline.Set("uLine", shot.Lighting.Outline.ToVector());
        _outline.Set("uDepth", DepthFromRelief(shot));
        foreach (var area in _areas)
        {
            var center = new Vector3(area.X + (area.Width / 2), area.Y + (area.Height / 2), 0);
            var quad = Quad.Around(default, center, Vector3.UnitX * area.Width, Vector3.UnitY * area.Height, Vector4.One);
            _quads.Add(quad, new TextureRegion(bodies.Color, new Vector2(area.XMin, area.YMin), new Vector2(area.XMax, area.YMax)));
        }

        _quads.Flush();
    }

    public void Dispose() => _outline.Dispose();

    // How far, in the target's pixels, the outline reaches from a body's edge.
    private float Reach => (_outlineWidth * _factor) - 0.5f;

    // Along a line of sight nearness and depth change in step, so depth is a linear function of u, v and nearness.
    private static Vector4 DepthFromRelief(in Shot shot)
    {
        var (view, normal) = (shot.View, shot.ReliefPlane.AsVector3());
        var perU = Vector3.Dot(normal, view.Right) * view.HalfSize.X * 2;
        var perV = Vector3.Dot(normal, view.Up) * view.HalfSize.Y * 2;
        var atCorner = Vector3.Dot(normal, view.Position) + shot.ReliefPlane.W - ((perU + perV) / 2);
        var distance = new Vector4(-perU, -perV, 1, -atCorner) / Vector3.Dot(normal, view.Forward);
        return (distance / (CameraView.Reach * 2)) + new Vector4(0, 0, 0, 0.5f);
    }
}
