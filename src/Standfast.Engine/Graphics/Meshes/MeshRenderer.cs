/*
 * Turns a mesh, set directly or taken from a model source, into one entry of the draw list. Draw
 * takes the pose from the property block's animation slice, or else from Pose, and uses it to find
 * the area covered on screen. A mesh that is fully faded or out of view adds nothing.
 */
namespace Standfast.Engine.Graphics;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    private Mesh? _mesh;

    public MeshSource? Model
    {
        get;
        set
        {
            field = value;
            _mesh = null;
        }
    }

    public Mesh? Mesh
    {
        get => _mesh ??= Model?.Mesh;
        set
        {
            // Must come first: the setter of Model clears _mesh, so the new mesh would be lost the
            // other way round.
            Model = null;
            _mesh = value;
        }
    }

    /// <summary>The pose shown while the property block holds no animation slice.</summary>
    public FrameBlend Pose { get; set; } = FrameBlend.Rest;

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is not { } mesh)
        {
            return;
        }

        var material = SharedMaterial;
        var fade = material.Dissolves ? Properties.GetFloat(ShaderProperty.Fade, 1) : 1;
        var world = Node.WorldMatrix;
        var time = ShaderGlobals.GetFloat(ShaderProperty.GlobalTime);
        // Clamped before BoundsIn, which indexes its boxes by frame + 1. A rigid mesh has 0
        // frames, so any pose becomes -1, the rest pose.
        var pose = (AnimationSlice.TrySample(Properties, time, out var sliced) ? sliced : Pose).Within(mesh.FrameCount);
        var area = list.View.Project(mesh.BoundsIn(pose), world);
        if (fade <= 0 || !CameraView.Shows(area))
        {
            return;
        }

        list.Add(new MeshDraw(mesh, world, area, material.Blend)
        {
            Pose = pose,
            VertexOffset = (int)Properties.GetFloat(ShaderProperty.VertexOffset),
            Fade = fade,
            Tint = material.Color.ToVector() * Properties.GetVector(ShaderProperty.TintColor, Vector4.One),
            Flash = Properties.GetVector(ShaderProperty.BlendColor),
            Brightness = Properties.GetFloat(ShaderProperty.Brightness, 1),
            Rim = material.Rim.ToVector(),
            Glow = material.Shading == Shading.Unlit ? 1 : material.Glow,
        });
    }
}
