using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Standfast.Desktop.Rendering.Interface;

/// <summary>A corner of an interface triangle: window pixels, texture coordinates and a premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential)]
internal record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Color);

/// <summary>
/// Gathers textured triangles and draws them in as few calls as their textures allow.
/// The whole interface goes through this one small shader, so there is never another to compile in the middle of play.
/// </summary>
internal sealed class TriangleBatch : IDisposable
{
    private const int Capacity = 3 * 4096;

    private readonly GL _gl;
    private readonly Corner[] _corners = new Corner[Capacity];
    private readonly ShaderProgram _program;
    private readonly uint _layout;
    private readonly uint _buffer;
    private uint _texture;
    private int _count;

    public unsafe TriangleBatch(GL gl)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, "Interface.vert", "Interface.frag");
        _layout = gl.GenVertexArray();
        _buffer = gl.GenBuffer();
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        for (var attribute = 0u; attribute < 2; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, 4, GLEnum.Float, false, (uint)sizeof(Corner), (void*)(attribute * sizeof(Vector4)));
        }

        gl.BindVertexArray(0);
    }

    public void Begin(Vector2 windowSize)
    {
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _program.Use();
        _program.Set("windowSize", windowSize);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Adds a convex polygon.</summary>
    public void Add(uint texture, ReadOnlySpan<Corner> polygon)
    {
        if (texture != _texture || _count + (3 * polygon.Length) > Capacity)
        {
            Flush();
            _texture = texture;
        }

        for (var i = 2; i < polygon.Length; i++)
        {
            _corners[_count++] = polygon[0];
            _corners[_count++] = polygon[i - 1];
            _corners[_count++] = polygon[i];
        }
    }

    public void Flush()
    {
        if (_count == 0)
        {
            return;
        }

        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, _corners.AsSpan(0, _count), BufferUsageARB.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_count);
        _count = 0;
    }

    public void Dispose()
    {
        _gl.DeleteBuffer(_buffer);
        _gl.DeleteVertexArray(_layout);
        _program.Dispose();
    }
}
