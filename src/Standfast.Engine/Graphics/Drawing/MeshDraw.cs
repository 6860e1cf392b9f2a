namespace Standfast.Engine.Graphics;

/// <summary>One mesh to draw, with its material and property block already worked out.</summary>
/// <param name="Mesh">The triangles.</param>
/// <param name="World">Where they stand.</param>
/// <param name="Area">The part of the viewport that they can cover.</param>
/// <param name="Blend">How they combine with what is behind them.</param>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 World, Rect Area, BlendMode Blend)
{
    public FrameBlend Pose { get; init; }

    public int VertexOffset { get; init; }

    /// <summary>How much of the body has not dissolved, from 0 to 1.</summary>
    public float Fade { get; init; }

    public Vector4 Tint { get; init; }

    /// <summary>A colour that covers the lit surface as much as its alpha says.</summary>
    public Vector4 Flash { get; init; }

    public float Brightness { get; init; }

    public Vector4 Rim { get; init; }

    public float Glow { get; init; }
}
