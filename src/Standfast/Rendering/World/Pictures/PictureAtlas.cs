using Silk.NET.OpenGL;
using Standfast.Engine.Graphics;
using Texture = Standfast.Engine.Graphics.Texture;

namespace Standfast.Desktop.Rendering.World;

/// <summary>
/// Keeps every picture shown in the world on a few shared textures, rasterised at the power of two above the size it is shown at.
/// </summary>
internal sealed unsafe class PictureAtlas(GL gl) : IDisposable
{
    private const int PageSize = 2048;
    private const int Smallest = 32;
    private const int LargestShape = 256;

    private readonly Dictionary<(Picture Picture, int Size), TextureRegion> _regions = [];
    private readonly List<uint> _pages = [];
    private (int X, int Y) _cursor;
    private int _shelfHeight;

    public TextureRegion Find(Picture picture, float pixels)
    {
        var largest = picture is { Sprite: null, Text: null } ? LargestShape : PageSize;
        var key = (picture, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels, Smallest, largest)));
        if (!_regions.TryGetValue(key, out var region))
        {
            _regions[key] = region = Store(PictureRasterizer.Rasterize(picture, key.Item2));
        }

        return region;
    }

    public void PrepareShapes()
    {
        foreach (var shape in Enum.GetValues<Shape>())
        {
            for (var size = Smallest; size <= LargestShape; size *= 2)
            {
                Find(new Picture(shape), size);
            }
        }
    }

    public void Dispose() => _pages.ForEach(gl.DeleteTexture);

    private TextureRegion Store(Texture image)
    {
        var (x, y) = Reserve(image.Width, image.Height);
        gl.BindTexture(TextureTarget.Texture2D, _pages[^1]);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, x, y, (uint)image.Width, (uint)image.Height, PixelFormat.Rgba, PixelType.UnsignedByte, image.Pixels);

        // Stopping half a texel short keeps the neighbours out, so floor tiles meet without a seam.
        var bottomLeft = new Vector2(x + 0.5f, y + 0.5f);
        return new TextureRegion(_pages[^1], bottomLeft / PageSize, (bottomLeft + new Vector2(image.Width - 1, image.Height - 1)) / PageSize);
    }

    // Pictures stand side by side on shelves, each shelf as high as its tallest.
    private (int X, int Y) Reserve(int width, int height)
    {
        if (_cursor.X + width > PageSize)
        {
            (_cursor, _shelfHeight) = ((0, _cursor.Y + _shelfHeight), 0);
        }

        if (_pages.Count == 0 || _cursor.Y + height > PageSize)
        {
            _pages.Add(gl.NewTexture(InternalFormat.Rgba8, PageSize, PageSize));
            (_cursor, _shelfHeight) = ((0, 0), 0);
        }

        var place = _cursor;
        _cursor.X += width;
        _shelfHeight = Math.Max(_shelfHeight, height);
        return place;
    }
}
