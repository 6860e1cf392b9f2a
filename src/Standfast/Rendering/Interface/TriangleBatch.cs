using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Standfast.Desktop.Rendering.Interface;

/// <summary>A corner of an interface triangle: window pixels, texels and a premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential)]
internal record struct Corner(Vector2 Position, Vector2 Texel, Vector4 Color);

/// <summary>
/// Gathers textured triangles and draws them in as few calls as their textures allow.
/// The whole interface goes through two forms of one small shader, so there is never another to compile in the middle of play.
/// </summary>
internal sealed class TriangleBatch : IDisposable
{
    private const int Capacity = 3 * 4096;

    private readonly GL _gl;
    private readonly Corner[] _corners = new Corner[Capacity];
    private readonly ShaderProgram _smooth;
    private readonly ShaderProgram _exact;
    private readonly uint _layout;
    private readonly uint _buffer;
    private uint _texture;
    private bool _isExact;
    private int _count;

    public unsafe TriangleBatch(GL gl)
    {
        _gl = gl;
        _smooth = new ShaderProgram(gl, "Interface.vert", "Interface.frag");
        _exact = new ShaderProgram(gl, "Interface.vert", "Interface.frag", "EXACT");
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
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[_smooth, _exact])
        {
            program.Use();
            program.Set("windowSize", windowSize);
        }

        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Says what the next polygons are cut from, and whether its texels lie exactly on the window's pixels.</summary>
    public void Use(uint texture, bool isExact)
    {
        if (texture != _texture || isExact != _isExact)
        {
            Flush();
            (_texture, _isExact) = (texture, isExact);
        }
    }

    /// <summary>Adds a convex polygon.</summary>
    public void Add(ReadOnlySpan<Corner> polygon)
    {
        if (_count + (3 * polygon.Length) > Capacity)
        {
            Flush();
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

        (_isExact ? _exact : _smooth).Use();
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, _corners.AsSpan(0, _count), BufferUsageARB.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_count);
        _count = 0;
    }

    public void Dispose()
    {
        _gl.DeleteBuffer(_buffer);
        _gl.DeleteVertexArray(_layout);
        _smooth.Dispose();
        _exact.Dispose();
    }
}
