/*
 * Sorts draws by mesh, so that copies share a call, and picks the shader form each group needs.
 * Solids go through two passes over the same draws, one for each form, and each pass queues
 * instances in the GpuMesh objects before flushing them. Translucent meshes skip the queue and are
 * drawn one at a time. Both paths upload a mesh when it is first met and keep it until Dispose.
 */
using Silk.NET.OpenGL;
using Standfast.Engine.Graphics;

namespace Standfast.Desktop.Rendering.World;

/// <summary>Draws lit meshes, all copies of one mesh in a single call.</summary>
internal sealed class MeshPainter(GL gl) : IDisposable
{
    /// <summary>
    /// How far, in world units, a mesh's origin may lie below the ground before it needs the cutout
    /// shader. With the ground at 0, -0.01 is still drawn whole and -0.05 is not.
    /// </summary>
    private const float SinkingTolerance = 0.02f;

    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    /// <summary>
    /// Meshes with instances in the current pass, each listed once; empty between passes.
    /// </summary>
    private readonly List<GpuMesh> _waiting = [];
    private readonly ShaderProgram _whole = Compile(gl, "WHOLE");
    private readonly ShaderProgram _cutout = Compile(gl, "CUTOUT");
    private readonly ShaderProgram _translucent = Compile(gl, "TRANSLUCENT");

    public void DrawSolids(ReadOnlySpan<MeshDraw> draws, in Shot shot)
    {
        gl.Disable(EnableCap.Blend);
        gl.SetDepth(DepthUse.TestAndWrite);

        // Discarding pixels is slow, so only the few bodies that need it get the shader that can.
        DrawSolids(draws, shot, cutout: false);
        DrawSolids(draws, shot, cutout: true);
    }

    public void DrawTranslucents(ReadOnlySpan<MeshDraw> draws, in Shot shot)
    {
        if (draws.IsEmpty)
        {
            return;
        }

        gl.Enable(EnableCap.Blend);
        gl.SetDepth(DepthUse.Test);
        Use(_translucent, shot);
        // Blending depends on what is already there, so the given order is kept, at the price of a
        // call for each draw.
        foreach (ref readonly var draw in draws)
        {
            var mesh = Upload(draw.Mesh);
            mesh.Add(draw);
            mesh.Flush();
        }
    }

    public void Dispose()
    {
        _whole.Dispose();
        _cutout.Dispose();
        _translucent.Dispose();
        foreach (var mesh in _meshes.Values)
        {
            mesh.Dispose();
        }
    }

    /// <summary>
    /// The pose width and the alpha definitions come from the constants that the C# side uses, so
    /// texture and shaders cannot drift apart.
    /// </summary>
    private static ShaderProgram Compile(GL gl, string form) =>
        new(gl, "Mesh.vert", "Mesh.frag", [form, $"POSE_WIDTH {GpuMesh.PoseTextureWidth}", .. BodyLayer.Definitions]);

    private GpuMesh Upload(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var uploaded))
        {
            _meshes[mesh] = uploaded = new GpuMesh(gl, mesh);
        }

        return uploaded;
    }

    private void DrawSolids(ReadOnlySpan<MeshDraw> draws, in Shot shot, bool cutout)
    {
        // Nearest first, so that what is hidden is not shaded.
        for (var i = draws.Length - 1; i >= 0; i--)
        {
            ref readonly var draw = ref draws[i];
            // The same test is compared with true in one pass and false in the other, so each draw
            // lands in exactly one. Fading meshes and sunken ones are cut out.
            if (cutout == (draw.Fade < 1 || draw.World.M42 < shot.GroundHeight - SinkingTolerance))
            {
                var mesh = Upload(draw.Mesh);
                // Must be asked before Add, or the mesh would never be queued.
                if (!mesh.HasInstances)
                {
                    _waiting.Add(mesh);
                }

                mesh.Add(draw);
            }
        }

        if (_waiting.Count > 0)
        {
            Use(cutout ? _cutout : _whole, shot);
            _waiting.ForEach(static mesh => mesh.Flush());
            _waiting.Clear();
        }
    }

    private void Use(ShaderProgram program, in Shot shot)
    {
        // QuadBuffer turns culling off when it draws, so it is turned on again here.
        gl.Enable(EnableCap.CullFace);
        program.Use();
        program.Set("uWorldToClip", shot.View.WorldToClip);
        program.Set("uToCamera", -shot.View.Forward);
        program.Set("uToSun", -shot.Lighting.SunDirection.Normalized);
        program.Set("uSun", shot.Lighting.Sun.ToVector().AsVector3());
        program.Set("uAmbient", shot.Lighting.Ambient.ToVector().AsVector3());
        program.Set("uRim", shot.Lighting.Rim.ToVector().AsVector3());
        program.Set("uReliefPlane", shot.ReliefPlane);
        program.Set("uGroundHeight", shot.GroundHeight);
    }
}
