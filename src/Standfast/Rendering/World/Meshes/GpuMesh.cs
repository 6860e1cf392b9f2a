/*
 * Splits a mesh into what stays the same and what changes with each copy. The constructor uploads
 * colours, indices and a texture of positions and normals for every pose, and records the vertex
 * layout. Add turns a draw into an instance that points at its two poses by texel number, and
 * Flush uploads the gathered instances, draws them and empties the list. The shader must be in use
 * before Flush, which sets none.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Standfast.Engine.Graphics;

namespace Standfast.Desktop.Rendering.World;

/// <summary>A mesh on the graphics card, with all its poses in one float texture, and the instances waiting to be drawn with it.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    public const int PoseTextureWidth = 2048;

    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly List<Instance> _instances = new(64);
    private readonly uint[] _buffers = new uint[3];
    private readonly uint _layout;
    private readonly uint _poses;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _mesh) = (gl, mesh);
        _layout = gl.GenVertexArray();
        // The vertex array remembers the attributes and the index buffer bound while it is bound,
        // so Flush need not bind the indices again.
        gl.BindVertexArray(_layout);
        gl.GenBuffers(_buffers.AsSpan());

        // Vertices carry no position here, since that depends on the pose and is read from the
        // texture.
        var paints = Array.ConvertAll(mesh.Vertices, vertex => new Paint(vertex.Color.ToVector(), vertex.Glow));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffers[0]);
        gl.BufferData<Paint>(BufferTargetARB.ArrayBuffer, paints, BufferUsageARB.StaticDraw);
        gl.DescribeFloats(0, perInstance: false, 4, 1);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _buffers[1]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, InstanceBuffer);
        // Eight groups of four floats, in the order of the fields of Instance. They follow the two
        // attributes of Paint.
        gl.DescribeFloats(2, perInstance: true, 4, 4, 4, 4, 4, 4, 4, 4);

        var texels = PoseTexels(mesh);
        fixed (Vector4* first = texels)
        {
            _poses = gl.NewTexture(InternalFormat.Rgba32f, PoseTextureWidth, texels.Length / PoseTextureWidth, first);
        }
    }

    public bool HasInstances => _instances.Count > 0;

    private uint InstanceBuffer => _buffers[2];

    public void Add(in MeshDraw draw)
    {
        // Translation sits in the fourth row of a Matrix4x4. Transposing moves it into the W of
        // the first three rows, so the last row can be left out.
        var rows = Matrix4x4.Transpose(draw.World);
        var pose = new Vector4(FirstTexel(draw.Pose.From, draw), FirstTexel(draw.Pose.To, draw), draw.Pose.Weight, draw.Fade);
        var look = new Vector4(draw.Glow, draw.Brightness, draw.Blend == BlendMode.Additive ? 0 : 1, 0);
        _instances.Add(new Instance(rows.X, rows.Y, rows.Z, pose, draw.Tint, draw.Flash, draw.Rim, look));
    }

    /// <summary>Draws all instances added since the last time in one call.</summary>
    public void Flush()
    {
        _gl.BindVertexArray(_layout);
        _gl.BindTexture(TextureTarget.Texture2D, _poses);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, InstanceBuffer);
        // The span looks straight into the list, so nothing may be added until the upload is done.
        _gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_instances), BufferUsageARB.StreamDraw);
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)_mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)_instances.Count);
        // HasInstances turns false again, by which MeshPainter knows to queue this mesh anew.
        _instances.Clear();
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers(_buffers);
        _gl.DeleteTexture(_poses);
    }

    // The rest pose comes first, then frame after frame.
    private static Vector4[] PoseTexels(Mesh mesh)
    {
        var resting = mesh.Vertices.Length;
        // Division rounds down, hence the extra row: 5000 texels need 5000 / 2048 + 1 = 3 rows.
        // The array fills whole rows because the upload reads all of them.
        var texels = new Vector4[TextureSide.AtLeast(((resting + mesh.FramePositions.Length) / PoseTextureWidth) + 1) * PoseTextureWidth];
        for (var i = 0; i < resting; i++)
        {
            texels[i] = Texel(mesh.Vertices[i].Position, mesh.Vertices[i].Normal);
        }

        for (var i = 0; i < mesh.FramePositions.Length; i++)
        {
            texels[resting + i] = Texel(mesh.FramePositions[i], mesh.FrameNormals[i]);
        }

        return texels;
    }

    // A float holds 24 bits exactly, which is a byte for each axis of the normal.
    private static Vector4 Texel(Vector3 position, Vector3 normal)
    {
        // Maps -1 to 0, 0 to 128 and 1 to 255 once the fraction is cut off. The normal (0, 1, 0)
        // becomes 128, 255, 128. A component outside -1 to 1 could spill into the next byte.
        var bytes = (normal * 127.4f) + new Vector3(128);
        return new Vector4(position, (int)bytes.X | ((int)bytes.Y << 8) | ((int)bytes.Z << 16));
    }

    /// <summary>
    /// Frame -1 is the rest pose, at texel 0. With 500 vertices, frame 0 starts at 500 and frame 2
    /// at 1500.
    /// </summary>
    private int FirstTexel(int frame, in MeshDraw draw) => ((frame + 1) * _mesh.Vertices.Length) + draw.VertexOffset;

    private readonly record struct Paint(Vector4 Color, float Glow);

    /// <summary>
    /// The fields go to the card as they lie in memory, so their order must match the layout
    /// described in the constructor.
    /// </summary>
    private readonly record struct Instance(
        Vector4 RowX, Vector4 RowY, Vector4 RowZ, Vector4 Pose, Vector4 Tint, Vector4 Flash, Vector4 Rim, Vector4 Look);
}
