/*
 * Wraps OpenGL calls for textures, vertex layouts, depth and clearing. They act on what is bound
 * at the time and leave their state changed, so callers bind first and must not count on earlier
 * settings afterwards.
 */
using Silk.NET.OpenGL;

namespace Standfast.Desktop.Rendering.World;

/// <summary>The few runs of OpenGL calls that every part of the world pass needs.</summary>
internal static unsafe class GlExtensions
{
    /// <summary>Makes a texture without mipmaps that does not repeat, and leaves it bound.</summary>
    public static uint NewTexture(this GL gl, InternalFormat format, int width, int height, void* pixels = null)
    {
        // Pixels passed in must have the layout chosen here: four floats a texel for Rgba32f, four
        // bytes in the default case. Another float or depth format needs a case of its own.
        var (layout, type, filter) = format switch
        {
            InternalFormat.Rgba32f => (PixelFormat.Rgba, PixelType.Float, GLEnum.Nearest),
            InternalFormat.DepthComponent16 => (PixelFormat.DepthComponent, PixelType.Float, GLEnum.Nearest),
            _ => (PixelFormat.Rgba, PixelType.UnsignedByte, GLEnum.Linear),
        };
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, type, pixels);
        // The default minifying filter expects mipmaps, and without them the texture would be
        // incomplete.
        gl.SetFilter(filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    public static void SetFilter(this GL gl, GLEnum filter)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)filter);
    }

    /// <summary>Reads the bound vertex buffer as tightly packed floats, one attribute for each of the given sizes.</summary>
    public static void DescribeFloats(this GL gl, uint firstAttribute, bool perInstance, params int[] sizes)
    {
        // Sizes 3, 2 and 4 give a stride of 36 bytes and offsets of 0, 12 and 20, at consecutive
        // locations from the first. The vertex array must be bound as well as the buffer.
        var stride = (uint)(sizes.Sum() * sizeof(float));
        var offset = 0;
        foreach (var size in sizes)
        {
            gl.EnableVertexAttribArray(firstAttribute);
            gl.VertexAttribPointer(firstAttribute, size, VertexAttribPointerType.Float, false, stride, (void*)offset);
            // A divisor of 1 moves on once per instance, 0 once per vertex.
            gl.VertexAttribDivisor(firstAttribute++, perInstance ? 1u : 0u);
            offset += size * sizeof(float);
        }
    }

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    public static void SetDepth(this GL gl, DepthUse use)
    {
        // OpenGL writes no depth while the test is off, so Overwrite keeps it on and lets
        // everything pass.
        gl.Switch(EnableCap.DepthTest, use != DepthUse.Ignore);
        gl.DepthMask(use is DepthUse.TestAndWrite or DepthUse.Overwrite);
        // Equal depth passes too, so a later draw can cover an earlier one in the same plane.
        gl.DepthFunc(use == DepthUse.Overwrite ? DepthFunction.Always : DepthFunction.Lequal);
    }

    public static void ClearTo(this GL gl, Vector4 color)
    {
        gl.ClearColor(color.X, color.Y, color.Z, color.W);
        // A clear obeys the depth mask, so writing must be on, and it stays on until SetDepth is
        // called again.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}

/// <summary>What a draw does with the depth buffer.</summary>
internal enum DepthUse
{
    Ignore,
    /// <summary>
    /// Hidden by what is nearer, but leaves the stored depth as it was.
    /// </summary>
    Test,
    TestAndWrite,
    Overwrite,
}
