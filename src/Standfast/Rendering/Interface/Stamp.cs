namespace Standfast.Desktop.Rendering.Interface;

/// <summary>A picture that was rasterised once and now lies in a texture, ready to be put on the screen any number of times.</summary>
/// <param name="Texture">The OpenGL texture that holds it.</param>
/// <param name="Size">Its size in pixels.</param>
/// <param name="UvOrigin">The texture coordinates of its bottom left corner.</param>
/// <param name="UvPerPixel">The step in texture coordinates for one pixel right and up.</param>
internal readonly record struct Stamp(uint Texture, Vector2 Size, Vector2 UvOrigin, Vector2 UvPerPixel)
{
    public Rect Whole => new(0, 0, Size.X, Size.Y);

    public Vector2 UvAt(float x, float y) => UvOrigin + (new Vector2(x, y) * UvPerPixel);
}
