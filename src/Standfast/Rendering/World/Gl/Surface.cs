using Silk.NET.OpenGL;

namespace Standfast.Desktop.Rendering.World;

/// <summary>A rectangle of a framebuffer to draw into, in real pixels.</summary>
internal readonly record struct Surface(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
        gl.Scissor(X, Y, (uint)Width, (uint)Height);
    }
}
