using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Standfast.Desktop.Rendering.Interface;

/// <summary>
/// Keeps stamps on the graphics card: small ones on the shelves of one shared texture, so that a screen takes few draw
/// calls, and large ones in textures of their own. The shared texture grows with its shelves. Nothing is freed singly; when
/// space runs short, all is dropped.
/// </summary>
internal sealed class StampAtlas : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;
    private const int Side = 2047;
    private const int GrowthStep = 256;

    // Room for the stamps of the start, a battle and its popups: growing costs a frame of its own.
    private const int FirstHeight = 768;
    private const int LargestShelved = 320;
    private const int ShelfStep = 8;
    private const int ScreensOfLooseStamps = 12;
    private const int MostLooseStamps = 128;

    private readonly GL _gl;
    private readonly uint _shared;
    private readonly List<Shelf> _shelves = [];
    private readonly List<uint> _loose = [];
    private readonly List<Blank> _blanks = [];
    private int _sharedHeight = TextureSide.AtLeast(FirstHeight);
    private int _shelvedHeight;
    private long _loosePixels;

    public StampAtlas(GL gl)
    {
        _gl = gl;
        _shared = NewTexture(Side, _sharedHeight);
    }

    /// <summary>Raised when every stamp handed out so far has become invalid.</summary>
    public event Action? Cleared;

    /// <summary>Makes room for a stamp, which <see cref="Complete"/> will draw on a clear canvas with its origin at the top left.</summary>
    public Stamp Add(int width, int height, Action<SKCanvas> draw)
    {
        var isShelved = TryShelve(width, height, out var x, out var y);
        var (columns, rows) = isShelved ? (width, height) : (TextureSide.AtLeast(width), TextureSide.AtLeast(height));
        var texture = isShelved ? _shared : NewLooseTexture(columns, rows);
        _blanks.Add(new Blank(texture, x, y, new SKBitmap(columns, rows, SKColorType.Rgba8888, SKAlphaType.Premul), draw));
        return new Stamp(texture, new Vector2(width, height), new Vector2(x, y + height), RowStep: -1);
    }

    /// <summary>Rasterises the stamps added since the last time. A new screen brings hundreds, so all cores share them.</summary>
    public unsafe void Complete()
    {
        if (_blanks.Count == 0)
        {
            return;
        }

        GrowToShelves();
        Parallel.ForEach(Partitioner.Create(_blanks, loadBalance: true), static blank => Guard.Run(blank, Rasterise));
        foreach (var (texture, x, y, bitmap, _) in _blanks)
        {
            var pixels = (void*)bitmap.GetPixels();
            _gl.BindTexture(Target, texture);
            _gl.TexSubImage2D(Target, 0, x, y, (uint)bitmap.Width, (uint)bitmap.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            bitmap.Dispose();
        }

        _blanks.Clear();
    }

    public bool IsCrowded(long screenPixels) => _loose.Count > MostLooseStamps || _loosePixels > ScreensOfLooseStamps * screenPixels;

    /// <summary>Only between frames, when no stamp is waiting to be drawn.</summary>
    public void Clear()
    {
        _loose.ForEach(_gl.DeleteTexture);
        _loose.Clear();
        _shelves.Clear();
        (_shelvedHeight, _loosePixels) = (0, 0);
        Cleared?.Invoke();
    }

    public void Dispose()
    {
        Clear();
        _gl.DeleteTexture(_shared);
    }

    private static void Rasterise(Blank blank)
    {
        using var canvas = new SKCanvas(blank.Bitmap);
        canvas.Clear();
        blank.Draw(canvas);
    }

    private bool TryShelve(int width, int height, out int x, out int y)
    {
        (x, y) = (0, 0);
        if (width > LargestShelved || height > LargestShelved)
        {
            return false;
        }

        // A shelf for every height would use up the texture while most of them stood almost empty.
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf = _shelves.Where(shelf => shelf.Height >= height && shelf.Used + width <= Side).MinBy(shelf => shelf.Height);
        var isSnug = shelf?.Height < 2 * shelfHeight;
        if (!isSnug && _shelvedHeight + shelfHeight <= Side)
        {
            _shelves.Add(shelf = new Shelf(_shelvedHeight, shelfHeight));
            _shelvedHeight += shelfHeight;
        }

        if (shelf is null)
        {
            // The rest lie loose. Starting afresh at once would rasterise a screen that does not fit anew in every frame.
            return false;
        }

        (x, y) = (shelf.Used, shelf.Top);
        shelf.Used += width;
        return true;
    }

    // The stamps handed out name the shared texture, so it keeps its name and is made taller in place. What it holds
    // waits in a scratch texture meanwhile, copied on the card: through memory it would cost a new screen's frame.
    private unsafe void GrowToShelves()
    {
        if (_shelvedHeight <= _sharedHeight)
        {
            return;
        }

        var (oldHeight, height) = (_sharedHeight, Math.Min(TextureSide.AtLeast(_shelvedHeight + GrowthStep), Side));
        var (reading, drawing) = (_gl.GetInteger(GetPName.ReadFramebufferBinding), _gl.GetInteger(GetPName.DrawFramebufferBinding));
        var isScissored = _gl.IsEnabled(EnableCap.ScissorTest);
        var scratch = NewTexture(Side, oldHeight);
        var framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Disable(EnableCap.ScissorTest);

        CopyInto(scratch, from: _shared, oldHeight);
        _gl.BindTexture(Target, _shared);
        _gl.TexImage2D(Target, 0, InternalFormat.Rgba8, Side, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Target, _shared, 0);
        _gl.ClearColor(0, 0, 0, 0);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        CopyInto(_shared, from: scratch, oldHeight);

        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)reading);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, (uint)drawing);
        if (isScissored)
        {
            _gl.Enable(EnableCap.ScissorTest);
        }

        _gl.DeleteFramebuffer(framebuffer);
        _gl.DeleteTexture(scratch);
        _sharedHeight = height;
    }

    // Copies the lowest rows of one texture into another, through the bound framebuffer.
    private void CopyInto(uint texture, uint from, int rows)
    {
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Target, from, 0);
        _gl.BindTexture(Target, texture);
        _gl.CopyTexSubImage2D(Target, 0, 0, 0, 0, 0, Side, (uint)rows);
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

    private sealed record Blank(uint Texture, int X, int Y, SKBitmap Bitmap, Action<SKCanvas> Draw);

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
