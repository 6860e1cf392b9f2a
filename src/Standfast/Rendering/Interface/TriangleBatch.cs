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
    private readonly GL _gl;
    private readonly List<Corner> _corners = new(8192);
    private readonly List<Run> _runs = new(256);
    private readonly ShaderProgram _smooth;
    private readonly ShaderProgram _exact;
    private readonly uint _layout;
    private readonly uint _buffer;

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
        if (_runs is not [.., var last] || last.Texture != texture || last.IsExact != isExact)
        {
            _runs.Add(new Run(texture, isExact, _corners.Count));
        }
    }

    /// <summary>Adds a convex polygon.</summary>
    public void Add(ReadOnlySpan<Corner> polygon)
    {
        for (var i = 2; i < polygon.Length; i++)
        {
            _corners.Add(polygon[0]);
            _corners.Add(polygon[i - 1]);
            _corners.Add(polygon[i]);
        }
    }

    public void Flush()
    {
        _gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_corners), BufferUsageARB.StreamDraw);
        for (var i = 0; i < _runs.Count; i++)
        {
            var (texture, isExact, start) = _runs[i];
            var end = i + 1 < _runs.Count ? _runs[i + 1].Start : _corners.Count;
            (isExact ? _exact : _smooth).Use();
            _gl.BindTexture(TextureTarget.Texture2D, texture);
            _gl.DrawArrays(PrimitiveType.Triangles, start, (uint)(end - start));
        }

        _corners.Clear();
        _runs.Clear();
    }

    public void Dispose()
    {
        _gl.DeleteBuffer(_buffer);
        _gl.DeleteVertexArray(_layout);
        _smooth.Dispose();
        _exact.Dispose();
    }

    /// <summary>The corners from a start up to that of the next run, which one call can draw.</summary>
    private readonly record struct Run(uint Texture, bool IsExact, int Start);
}
