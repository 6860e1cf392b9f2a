using Standfast.Engine.Graphics;

namespace Standfast.Desktop.Rendering.World;

/// <summary>One camera's picture in the making: its view, its light and where it goes.</summary>
internal readonly record struct Shot(CameraView View, Lighting Lighting, Surface Surface)
{
    /// <summary>What sinks below this is hidden.</summary>
    public float GroundHeight { get; init; }

    /// <summary>The plane that the outline measures nearness from; bodies stand within a few units in front of it.</summary>
    public Vector4 ReliefPlane { get; init; }

    public float PixelsPerUnit => Surface.Height / (View.HalfSize.Y * 2);
}
