namespace Standfast.Engine.Graphics;

/// <summary>A picture painted on the ground under its node, with its top towards the node's forward direction.</summary>
public sealed class FloorSprite : Component
{
    public const float PixelsPerUnit = 64;

    private Vector2? _size;

    public Sprite? Sprite { get; set; }

    /// <summary>Width and depth in world units; unless it is set, they follow from the sprite's own size.</summary>
    public Vector2 Size
    {
        get => _size ?? ((Sprite?.Size ?? Vector2.Zero) / PixelsPerUnit);
        set => _size = value;
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>A higher order lies on top; within one order, whichever was switched on later does.</summary>
    public int Order { get; set; }

    internal Quad ToQuad()
    {
        var world = Node.WorldMatrix;
        var (across, up) = PictureAxes.OnGround(world);
        var size = Sprite is null ? Vector2.Zero : Size;
        var color = BlendMode.Alpha.Premultiply(Color.ToVector());
        return Quad.Around(new Picture(default, Sprite), world.Translation with { Y = 0 }, across * size.X, up * size.Y, color);
    }

    protected override void OnEnable() => Stage.Current.Floor.Add(this);

    protected override void OnDisable() => Stage.Current.Floor.Remove(this);
}
