namespace Standfast.Engine.Graphics;

/// <summary>What a render texture is asked to store for each pixel.</summary>
public enum RenderTextureFormat
{
    Argb32,
    ArgbHalf,
    ArgbFloat,
    ArgbInt,
    Depth,
}

/// <summary>A picture that a camera draws into and the interface can show. Its size is in logical pixels.</summary>
public sealed class RenderTexture(int width, int height, int depthBits, RenderTextureFormat format = RenderTextureFormat.Argb32)
{
    public int Width { get; } = Math.Max(1, width);

    public int Height { get; } = Math.Max(1, height);

    public int DepthBits { get; } = depthBits;

    public RenderTextureFormat Format { get; } = format;

    public bool IsReleased { get; private set; }

    /// <summary>The graphics card's name for the picture (premultiplied, bottom row first); 0 until it is first drawn.</summary>
    public uint NativeHandle { get; private set; }

    /// <summary>The real width, which follows the window's pixel density.</summary>
    public int PixelWidth { get; private set; } = Math.Max(1, width);

    public int PixelHeight { get; private set; } = Math.Max(1, height);

    /// <summary>Called by whatever draws, to say where the picture is kept.</summary>
    public void Attach(uint nativeHandle, int pixelWidth, int pixelHeight) =>
        (NativeHandle, PixelWidth, PixelHeight) = (nativeHandle, pixelWidth, pixelHeight);

    public void Release()
    {
        IsReleased = true;
        NativeHandle = 0;
    }

    /// <summary>A copy of what was last drawn, at its real size; transparent if nothing was.</summary>
    public Texture ReadPixels(TextureFormat format)
    {
        var pixels = NativeHandle == 0 ? null : Stage.Current.PixelReader?.Invoke(this);
        return new Texture(PixelWidth, PixelHeight, format, pixels ?? new byte[PixelWidth * PixelHeight * 4]);
    }
}
