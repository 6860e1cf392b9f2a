using Silk.NET.OpenGL;
using SkiaSharp;
using Standfast.Engine.Graphics;

namespace Standfast.Desktop.Rendering.World;

/// <summary>
/// Keeps the pictures shown in the world, each rasterised a little above the size it is shown at. Shapes and texts come in
/// hundreds a frame and share a few textures. A sprite has a texture of its own, so that it can go when its floor does.
/// </summary>
internal sealed unsafe class PictureAtlas(GL gl) : IDisposable
{
    private const int Smallest = 32;
    private const int LargestShape = 256;
    private const int LargestSprite = 2048;

    private static readonly int PageSize = TextureSide.AtLeast(1024);

    private readonly Dictionary<Sized, TextureRegion> _regions = [];
    private readonly List<uint> _pages = [];
    private (int X, int Y) _cursor;
    private int _shelfHeight;

    public TextureRegion Find(in Quad quad, float pixelsPerUnit)
    {
        var wanted = Sized.For(quad, pixelsPerUnit);
        return _regions.TryGetValue(wanted, out var region) ? region : Store(wanted, wanted.Rasterize());
    }

    /// <summary>Drops the sprites that these quads do not show, and rasterises on all cores those that they lack.</summary>
    public void Restock(ReadOnlySpan<Quad> quads, float pixelsPerUnit)
    {
        HashSet<Sized> wanted = [];
        foreach (ref readonly var quad in quads)
        {
            wanted.Add(Sized.For(quad, pixelsPerUnit));
        }

        DropSprites(kept: wanted);
        Sized[] missing = [.. wanted.Where(picture => !_regions.ContainsKey(picture))];
        var images = new SKBitmap[missing.Length];
        Parallel.For(0, missing.Length, i => images[i] = missing[i].Rasterize());
        for (var i = 0; i < missing.Length; i++)
        {
            Store(missing[i], images[i]);
        }
    }

    public void Dispose()
    {
        DropSprites(kept: []);
        _pages.ForEach(gl.DeleteTexture);
    }

    private void DropSprites(HashSet<Sized> kept)
    {
        foreach (var (picture, region) in _regions)
        {
            if (picture.IsSprite && !kept.Contains(picture))
            {
                gl.DeleteTexture(region.Texture);
                _regions.Remove(picture);
            }
        }
    }

    private TextureRegion Store(Sized picture, SKBitmap image)
    {
        using (image)
        {
            var size = new Vector2(image.Width, image.Height);
            var (x, y) = picture.IsSprite ? (0, 0) : Reserve(image.Width, image.Height);
            var (width, height) = picture.IsSprite ? (TextureSide.AtLeast(image.Width), TextureSide.AtLeast(image.Height)) : (PageSize, PageSize);
            var texture = picture.IsSprite ? gl.NewTexture(InternalFormat.Rgba8, width, height) : _pages[^1];
            gl.BindTexture(TextureTarget.Texture2D, texture);
            var pixels = (void*)image.GetPixels();
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)size.X, (uint)size.Y, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

            // Stopping half a texel short keeps the neighbours out, so floor tiles meet without a seam.
            var (bottomLeft, textureSize) = (new Vector2(x + 0.5f, y + 0.5f), new Vector2(width, height));
            return _regions[picture] = new TextureRegion(texture, bottomLeft / textureSize, (bottomLeft + size - Vector2.One) / textureSize);
        }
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

    /// <summary>A picture with the pixels of its longer side. These go in steps, so that one that grows is seldom rasterised anew.</summary>
    private readonly record struct Sized(Picture Picture, int Pixels)
    {
        public bool IsSprite => Picture is { Sprite: not null, Text: null };

        public static Sized For(in Quad quad, float pixelsPerUnit)
        {
            var (largest, stepsPerDoubling) = quad.Picture switch
            {
                { Text: not null } => (PageSize, 1),
                { Sprite: not null } => (LargestSprite, 2),
                _ => (LargestShape, 1),
            };
            var doublings = MathF.Log2(Math.Clamp(quad.Extent * pixelsPerUnit, Smallest, largest));
            return new Sized(quad.Picture, (int)MathF.Round(float.Exp2(MathF.Ceiling(doublings * stepsPerDoubling) / stepsPerDoubling)));
        }

        public SKBitmap Rasterize() => PictureRasterizer.Rasterize(Picture, Pixels);
    }
}
