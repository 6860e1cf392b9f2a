namespace Standfast.Engine.Graphics;

/// <summary>A flat picture that moves with its node: a marker, an icon, a glow, a tracer.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown when there is no sprite.</summary>
    public Shape Shape { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    public Facing Facing { get; set; }

    public BlendMode Blend { get; set; } = BlendMode.Alpha;

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool Overlay { get; set; }

    protected internal override void Draw(DrawList list)
    {
        var world = Node.WorldMatrix;
        var (across, up) = PictureAxes.Of(Facing, world, list.View);
        var color = Blend.Premultiply(Color.ToVector() * Properties.GetVector(ShaderProperty.TintColor, Vector4.One));
        var quad = Quad.Around(new Picture(Shape, Sprite), world.Translation, across * Size.X, up * Size.Y, color);
        list.Add(Overlay ? QuadLayer.Overlay : DrawList.LayerOf(Facing, world.Translation), quad);
    }
}
