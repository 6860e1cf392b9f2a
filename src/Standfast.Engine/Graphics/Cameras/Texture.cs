namespace Standfast.Engine.Graphics;

/// <summary>The precision that a texture is meant to be kept at.</summary>
public enum TextureFormat
{
    Argb32,
    Rgba32,
    RgbaHalf,
    RgbaFloat,
}

/// <summary>A picture in main memory: red, green, blue and alpha bytes for each pixel, bottom row first.</summary>
public sealed record Texture(int Width, int Height, TextureFormat Format, byte[] Pixels);
