using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Standfast.Desktop.Rendering.Interface;

/// <summary>
/// Keeps stamps on the graphics card: small ones on the shelves of shared textures, so that a screen takes few draw calls,
/// and large ones in textures of their own. A shared texture that is full is joined by another, never made larger: that
/// would mean copying all of it in the frame of a new screen. Nothing is freed singly; when space runs short, all is dropped.
/// </summary>
internal sealed class StampAtlas : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;
    private const int Side = 2047;
    private const int PageRows = 641;
    private const int MostPages = 4;
    private const int LargestShelved = 320;
    private const int ShelfStep = 8;
    private const int ScreensOfLooseStamps = 12;
    private const int MostLooseStamps = 128;
    private const int BandPixels = 16 * 1024;
    private const int MinimumBandRows = 32;

    private readonly GL _gl;
    private readonly List<uint> _pages = [];
    private readonly List<Shelf> _shelves = [];
    private readonly List<uint> _loose = [];
    private readonly List<Blank> _blanks = [];
    private int _pageRowsUsed;
    private long _loosePixels;

    public StampAtlas(GL gl)
    {
        _gl = gl;
        _pages.Add(NewTexture(Side, PageRows));
    }

    /// <summary>Raised when every stamp handed out so far has become invalid.</summary>
    public event Action? Cleared;

    /// <summary>Makes room for a stamp, which <see cref="Complete"/> will draw on a clear canvas with its origin at the top left.</summary>
    public Stamp Add(int width, int height, Action<SKCanvas> draw)
    {
        var shelf = TryShelve(width, height, out var x, out var y);
        var (columns, rows) = shelf is not null ? (width, height) : (TextureSide.AtLeast(width), TextureSide.AtLeast(height));
        var texture = shelf?.Page ?? NewLooseTexture(columns, rows);

        // A picture as big as the screen would keep one core busy for most of a frame, so it is drawn in bands side by side.
        var bandRows = Math.Max(MinimumBandRows, (int)Math.Min(rows, BandPixels / columns));
        for (var top = 0; top < rows; top += bandRows)
        {
            var bitmap = new SKBitmap(columns, Math.Min(bandRows, rows - top), SKColorType.Rgba8888, SKAlphaType.Premul);
            _blanks.Add(new Blank(texture, x, y + top, top, bitmap, draw));
        }

        return new Stamp(texture, new Vector2(width, height), new Vector2(x, y + height), RowStep: -1);
    }

    /// <summary>Rasterises the stamps added since the last time. A new screen brings hundreds, so all cores share them.</summary>
    public unsafe void Complete()
    {
        if (_blanks.Count == 0)
        {
            return;
        }

        Parallel.ForEach(Partitioner.Create(_blanks, loadBalance: true), static blank => Guard.Run(blank, Rasterise));
        foreach (var (texture, x, y, _, bitmap, _) in _blanks)
        {
            var pixels = (void*)bitmap.GetPixels();
            _gl.BindTexture(Target, texture);
            _gl.TexSubImage2D(Target, 0, x, y, (uint)bitmap.Width, (uint)bitmap.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            bitmap.Dispose();
        }

        _blanks.Clear();
    }

    public bool IsCrowded(long screenPixels) => _loose.Count > MostLooseStamps || _loosePixels > ScreensOfLooseStamps * screenPixels;

    /// <summary>Only between frames, when no stamp is waiting to be drawn. The first shared texture is kept for what comes next.</summary>
    public void Clear()
    {
        _loose.ForEach(_gl.DeleteTexture);
        _loose.Clear();
        _pages.Skip(1).ToList().ForEach(_gl.DeleteTexture);
        _pages.RemoveRange(1, _pages.Count - 1);
        _shelves.Clear();
        (_pageRowsUsed, _loosePixels) = (0, 0);
        Cleared?.Invoke();
    }

    public void Dispose()
    {
        Clear();
        _gl.DeleteTexture(_pages[0]);
    }

    private static void Rasterise(Blank blank)
    {
        using var canvas = new SKCanvas(blank.Bitmap);
        canvas.Clear();
        canvas.Translate(0, -blank.Top);
        blank.Draw(canvas);
    }

    private Shelf? TryShelve(int width, int height, out int x, out int y)
    {
        (x, y) = (0, 0);
        if (width > LargestShelved || height > LargestShelved)
        {
            return null;
        }

        // A shelf for every height would use up the texture while most of them stood almost empty.
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf = _shelves.Where(shelf => shelf.Height >= height && shelf.Used + width <= Side).MinBy(shelf => shelf.Height);
        var isSnug = shelf?.Height < 2 * shelfHeight;
        if (!isSnug && TryOpenShelf(shelfHeight) is { } opened)
        {
            shelf = opened;
        }

        if (shelf is null)
        {
            // The rest lie loose. Starting afresh at once would rasterise a screen that does not fit anew in every frame.
            return null;
        }

        (x, y) = (shelf.Used, shelf.Top);
        shelf.Used += width;
        return shelf;
    }

    private Shelf? TryOpenShelf(int height)
    {
        if (_pageRowsUsed + height > PageRows)
        {
            if (_pages.Count == MostPages)
            {
                return null;
            }

            _pages.Add(NewTexture(Side, PageRows));
            _pageRowsUsed = 0;
        }

        _shelves.Add(new Shelf(_pages[^1], _pageRowsUsed, height));
        _pageRowsUsed += height;
        return _shelves[^1];
    }

    private uint NewLooseTexture(int width, int height)
    {
        _loose.Add(NewTexture(width, height));
        _loosePixels += width * height;
        return _loose[^1];
    }

    private unsafe uint NewTexture(int width, int height)
    {
        var texture = _gl.GenTexture();
        _gl.BindTexture(Target, texture);
        _gl.TexImage2D(Target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        _gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        _gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        _gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        _gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>A stamp, or a band of one that starts <paramref name="Top"/> rows down, waiting to be rasterised.</summary>
    private sealed record Blank(uint Texture, int X, int Y, int Top, SKBitmap Bitmap, Action<SKCanvas> Draw);

    private sealed record Shelf(uint Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
