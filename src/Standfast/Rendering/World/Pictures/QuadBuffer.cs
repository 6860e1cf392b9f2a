/*
 * Collects the corners of quads in a list and sends them to the card when the texture changes or
 * Flush is called. Quads are drawn in the order they were added, which blending relies on. Shader,
 * blending and depth must be set before the first Add, because any Add may draw, and Flush must be
 * called before they change.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Standfast.Engine.Graphics;

namespace Standfast.Desktop.Rendering.World;

/// <summary>A part of a texture, by the coordinates of a picture's bottom left and top right corners.</summary>
internal readonly record struct TextureRegion(uint Texture, Vector2 BottomLeft, Vector2 TopRight);

/// <summary>Gathers quads and draws all that follow each other with the same texture in one call, with whatever shader is in use.</summary>
internal sealed class QuadBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _buffer;
    private readonly List<Corner> _corners = new(8192);
    /// <summary>
    /// The texture that all waiting corners share. It outlives a flush.
    /// </summary>
    private uint _texture;

    public QuadBuffer(GL gl)
    {
        _gl = gl;
        _layout = gl.GenVertexArray();
        _buffer = gl.GenBuffer();
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.DescribeFloats(0, perInstance: false, 3, 2, 4);
    }

    public void Add(in Quad quad, in TextureRegion region)
    {
        if (region.Texture != _texture)
        {
            // What waits belongs to the old texture, so it must be drawn before the name is
            // replaced.
            Flush();
            _texture = region.Texture;
        }

        // Left and Right are fractions of the picture's width, so a quad can show a slice of it.
        // In a region from 0.25 to 0.5, a Left of 0.5 gives 0.375.
        var left = float.Lerp(region.BottomLeft.X, region.TopRight.X, quad.Left);
        var right = float.Lerp(region.BottomLeft.X, region.TopRight.X, quad.Right);
        var bottomLeft = new Corner(quad.BottomLeft, new Vector2(left, region.BottomLeft.Y), quad.LeftColor);
        var topLeft = new Corner(quad.TopLeft, new Vector2(left, region.TopRight.Y), quad.LeftColor);
        var topRight = new Corner(quad.TopRight, new Vector2(right, region.TopRight.Y), quad.RightColor);
        var bottomRight = new Corner(quad.BottomRight, new Vector2(right, region.BottomLeft.Y), quad.RightColor);
        // Two triangles that share the diagonal from bottom left to top right, six corners a quad,
        // as there is no index buffer.
        _corners.AddRange((ReadOnlySpan<Corner>)[bottomLeft, topLeft, topRight, bottomLeft, topRight, bottomRight]);
    }

    public void Flush()
    {
        if (_corners.Count == 0)
        {
            return;
        }

        // These triangles run clockwise seen from the front, which OpenGL by default takes for a
        // back face, so culling would drop them.
        _gl.Disable(EnableCap.CullFace);
        _gl.BindVertexArray(_layout);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_corners), BufferUsageARB.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_corners.Count);
        _corners.Clear();
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_buffer);
    }

    /// <summary>
    /// Three, two and four floats, the order that the constructor describes to the card.
    /// </summary>
    private readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector4 Color);
}
