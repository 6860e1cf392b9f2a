using Silk.NET.OpenGL;
using Standfast.Engine.Graphics;

namespace Standfast.Desktop.Rendering.World;

/// <summary>
/// Paints the floor's hundreds of layered sprites once into one texture, with a texel for each pixel that the camera will show,
/// so that a frame only has to copy from it.
/// </summary>
internal sealed class FloorPainter(GL gl, QuadPainter quads, PictureAtlas atlas) : IDisposable
{
    private const int LargestSide = 4096;

    // Room for a stain that spills over the edge.
    private const float Margin = 2;

    private static readonly Quaternion Downwards = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    private readonly RenderTarget _picture = new(gl, hasDepth: false);
    private (int Revision, float PixelsPerUnit, Vector4 Background) _paintedFor;
    private CameraView _overhead;
    private int _paintedCount;

    /// <summary>Brings the picture up to date. It may bind another surface.</summary>
    public void Update(Floor floor, in Shot shot, Vector4 background)
    {
        var pixelsPerUnit = shot.PixelsPerUnit;
        floor.Refresh();
        var sprites = floor.Settled;
        var wanted = (floor.Revision, pixelsPerUnit, background);
        if (sprites.IsEmpty)
        {
            _paintedCount = 0;
            return;
        }

        if (_paintedFor != wanted || _paintedCount == 0)
        {
            (_paintedFor, _paintedCount) = (wanted, 0);
            atlas.Restock(sprites, pixelsPerUnit);
            Frame(sprites, new Vector2(1, MathF.Abs(shot.View.Forward.Y)) * pixelsPerUnit);
            gl.ClearTo(background);
        }

        if (_paintedCount < sprites.Length)
        {
            _picture.Surface.Bind(gl);
            quads.Draw(sprites[_paintedCount..], _overhead, pixelsPerUnit, DepthUse.Ignore);
            _paintedCount = sprites.Length;
        }
    }

    public void Draw(Floor floor, in Shot shot)
    {
        if (_paintedCount > 0)
        {
            var size = _overhead.HalfSize * 2;
            var whole = Quad.Around(default, _overhead.Position, Vector3.UnitX * size.X, Vector3.UnitZ * size.Y, Vector4.One);
            quads.Cover(whole, _picture.Color, shot.View);
        }

        quads.Draw(floor.Changing, shot.View, shot.PixelsPerUnit, DepthUse.Ignore);
    }

    public void Rehearse(in Quad quad, in Shot shot)
    {
        Frame([quad], Vector2.One);
        quads.Draw([quad], shot.View, shot.PixelsPerUnit, DepthUse.Ignore);
        shot.Surface.Bind(gl);
        quads.Cover(quad, _picture.Color, shot.View);
    }

    public void Dispose() => _picture.Dispose();

    private void Frame(ReadOnlySpan<Quad> sprites, Vector2 density)
    {
        var (min, max) = (sprites[0].BottomLeft, sprites[0].BottomLeft);
        foreach (ref readonly var sprite in sprites)
        {
            foreach (var corner in (ReadOnlySpan<Vector3>)[sprite.BottomLeft, sprite.BottomRight, sprite.TopRight, sprite.TopLeft])
            {
                (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
            }
        }

        var size = new Vector2(max.X - min.X, max.Z - min.Z) + new Vector2(Margin * 2);
        var exact = new Vector2(TextureSide.AtLeast((int)(size.X * density.X)), TextureSide.AtLeast((int)(size.Y * density.Y)));
        var pixels = Vector2.Clamp(exact, Vector2.One, new Vector2(LargestSide));

        // A quarter of a texel aside, or a camera at rest over the middle could sit just where rounding goes either way.
        var middle = ((min + max) / 2) + new Vector3(0.25f / density.X, 0, 0.25f / density.Y);
        _overhead = new CameraView(middle, Downwards, exact / density / 2);
        _picture.Bind((int)pixels.X, (int)pixels.Y);
        gl.BindTexture(TextureTarget.Texture2D, _picture.Color);
        gl.SetFilter(pixels == exact ? GLEnum.Nearest : GLEnum.Linear);
    }
}
