/*
 * Sets blending, depth and shader, then passes quads through the shared buffer and flushes it
 * before returning, so that nothing is left to be drawn under another caller's state. Draw looks
 * up each picture in the atlas, while Cover takes a texture as it is. The buffer and the atlas are
 * borrowed and are not disposed of here.
 */
using Silk.NET.OpenGL;
using Standfast.Engine.Graphics;

namespace Standfast.Desktop.Rendering.World;

/// <summary>Draws flat pictures in the world.</summary>
internal sealed class QuadPainter(GL gl, QuadBuffer buffer, PictureAtlas atlas) : IDisposable
{
    private readonly ShaderProgram _tinted = new(gl, "Quad.vert", "Quad.frag");
    private readonly ShaderProgram _copy = new(gl, "Quad.vert", "Copy.frag");

    public void Draw(ReadOnlySpan<Quad> quads, in CameraView view, float pixelsPerUnit, DepthUse depth)
    {
        if (quads.IsEmpty)
        {
            return;
        }

        Use(_tinted, view, depth, blend: true);
        foreach (ref readonly var quad in quads)
        {
            // The atlas rounds small extents up, so an empty quad would still cost it a picture.
            if (quad.Extent > 0)
            {
                buffer.Add(quad, atlas.Find(quad, pixelsPerUnit));
            }
        }

        buffer.Flush();
    }

    /// <summary>Covers what is under the quad with a whole texture.</summary>
    public void Cover(in Quad quad, uint texture, in CameraView view)
    {
        // With neither blending nor a depth test, the texture replaces whatever was there.
        Use(_copy, view, DepthUse.Ignore, blend: false);
        buffer.Add(quad, new TextureRegion(texture, Vector2.Zero, Vector2.One));
        buffer.Flush();
    }

    public void Dispose()
    {
        _tinted.Dispose();
        _copy.Dispose();
    }

    private void Use(ShaderProgram program, in CameraView view, DepthUse depth, bool blend)
    {
        gl.Switch(EnableCap.Blend, blend);
        gl.SetDepth(depth);
        program.Use();
        program.Set("uWorldToClip", view.WorldToClip);
    }
}
