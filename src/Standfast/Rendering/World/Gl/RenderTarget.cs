/*
 * Allocates a framebuffer and its textures on the first Bind and again only when the size changes,
 * so binding at a steady size is cheap. Surface holds the framebuffer and size that Attach and
 * ReadPixels work from. Bind must therefore come before drawing, reading pixels or using Color.
 */
using Silk.NET.OpenGL;

namespace Standfast.Desktop.Rendering.World;

/// <summary>A colour texture, with a depth buffer if asked, to draw into and read from afterwards.</summary>
internal sealed unsafe class RenderTarget(GL gl, bool hasDepth) : IDisposable
{
    private uint _depth;

    public Surface Surface { get; private set; }

    public uint Color { get; private set; }

    /// <summary>Binds the target at the given size. A change of size loses the picture.</summary>
    public void Bind(int width, int height)
    {
        if (width != Surface.Width || height != Surface.Height)
        {
            // On the first call the names are still 0, which OpenGL ignores when deleting.
            Dispose();
            Surface = new Surface(gl.GenFramebuffer(), 0, 0, width, height);
            // Attach works on whichever framebuffer is bound, so the new one must be bound first.
            Surface.Bind(gl);
            Color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            _depth = hasDepth ? Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent16) : 0;
        }

        Surface.Bind(gl);
    }

    public byte[] ReadPixels()
    {
        // Four bytes a pixel, bottom row first: 300 by 200 gives 240,000 bytes.
        var pixels = new byte[Surface.Width * Surface.Height * 4];
        // The caller's read binding is put back afterwards, so reading does not disturb it.
        var previous = (uint)gl.GetInteger(GetPName.ReadFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Surface.Framebuffer);
        gl.ReadPixels(0, 0, (uint)Surface.Width, (uint)Surface.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, previous);
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Surface.Framebuffer);
        gl.DeleteTexture(Color);
        gl.DeleteTexture(_depth);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var texture = gl.NewTexture(format, Surface.Width, Surface.Height);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return texture;
    }
}
