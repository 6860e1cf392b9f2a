/*
 * Draws its text as a single camera-facing quad in the overlay layer, and adds nothing while the
 * text is empty.
 */
namespace Standfast.Engine.Graphics;

/// <summary>A few outlined characters in the world, facing the camera and never hidden.</summary>
public sealed class WorldText : Renderer
{
    public string Text { get; set; } = "";

    public float Height { get; set; } = 0.6f;

    public Color Color { get; set; } = Color.White;

    protected internal override void Draw(DrawList list)
    {
        if (Text.Length == 0)
        {
            return;
        }

        var world = Node.WorldMatrix;
        var (across, up) = PictureAxes.Of(Facing.Camera, world, list.View);
        var color = BlendMode.Alpha.Premultiply(Color.ToVector());
        // Height sets the size and the text's aspect gives the width: at 0.6 high, an aspect of
        // 2.5 is 1.5 wide, before the node's scale.
        var width = Height * Picture.AspectOf(Text);
        list.Add(QuadLayer.Overlay, Quad.Around(new Picture(default, Text: Text), world.Translation, across * width, up * Height, color));
    }
}
