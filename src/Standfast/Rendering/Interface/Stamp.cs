namespace Standfast.Desktop.Rendering.Interface;

/// <summary>A picture that was rasterised once and now lies in a texture, ready to be put on the screen any number of times.</summary>
/// <param name="Texture">The OpenGL texture that holds it.</param>
/// <param name="Size">Its size in pixels.</param>
/// <param name="Origin">The place of its bottom left corner in the texture, in texels.</param>
/// <param name="RowStep">The way that up is in the texture: 1 or -1.</param>
internal readonly record struct Stamp(uint Texture, Vector2 Size, Vector2 Origin, int RowStep)
{
    public Rect Whole => new(0, 0, Size.X, Size.Y);

    public Vector2 TexelAt(float x, float y) => Origin + new Vector2(x, y * RowStep);
}
