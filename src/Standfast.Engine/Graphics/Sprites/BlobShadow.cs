namespace Standfast.Engine.Graphics;

/// <summary>A soft dark patch on the ground straight under its node. It fades as the node sinks below the ground.</summary>
public sealed class BlobShadow : Renderer
{
    public BlobShadow() => SortingOrder = -100;

    /// <summary>Width and depth.</summary>
    public Vector2 Size { get; set; } = new(1.5f, 1.5f);

    public float Opacity { get; set; } = 0.45f;

    protected internal override void Draw(DrawList list)
    {
        var world = Node.WorldMatrix;
        var (across, up) = PictureAxes.OnGround(world);
        var shade = new Vector4(0, 0, 0, Opacity * Maths.Clamp01(1 + world.M42));
        list.Add(QuadLayer.Ground, Quad.Around(new Picture(Shape.Blob), world.Translation with { Y = 0 }, across * Size.X, up * Size.Y, shade));
    }
}
