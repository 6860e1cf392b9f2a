/*
 * Copies a render texture into a Texture through ReadPixels. The caller may name the target
 * format; otherwise it is picked from the render texture's own format.
 */
using Standfast.Engine.Graphics;

namespace Standfast.Animations;

/// <summary>Reads what was drawn into a render texture back into memory.</summary>
public static class RenderTextureToTexture2D
{
    public static Texture Convert(RenderTexture renderTexture) => Convert(renderTexture, FormatFor(renderTexture.Format));

    public static Texture Convert(RenderTexture renderTexture, TextureFormat format) => renderTexture.ReadPixels(format);

    private static TextureFormat FormatFor(RenderTextureFormat format)
    {
        switch (format)
        {
            case RenderTextureFormat.Argb32:
                return TextureFormat.Argb32;
            case RenderTextureFormat.ArgbHalf:
                return TextureFormat.RgbaHalf;
            case RenderTextureFormat.ArgbFloat:
                return TextureFormat.RgbaFloat;
            case RenderTextureFormat.ArgbInt:
                return TextureFormat.Rgba32;
            // An unlisted format does not stop the conversion: it logs a warning, and the pixels
            // are still read as Argb32.
            default:
                Log.Warning("Unsuported RenderTextureFormat.");
                return TextureFormat.Argb32;
        }
    }
}
