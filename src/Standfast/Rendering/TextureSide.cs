namespace Standfast.Desktop.Rendering;

/// <summary>
/// Chooses the sides of textures. A software renderer compiles a shader anew, in the middle of a frame, for a texture with a
/// side that is a power of two, so none has one.
/// </summary>
internal static class TextureSide
{
    public static int AtLeast(int pixels) => Math.Max(pixels | 1, 3);
}
