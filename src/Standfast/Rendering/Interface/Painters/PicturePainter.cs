/*
 * Turns sprites, live textures and particles into calls on the brush, which must have begun the
 * graphic beforehand. Sprites go through a cache keyed by sprite and size in whole pixels, while a
 * live texture is wrapped as a stamp of its own and never enters the atlas.
 */
using Standfast.Engine.Graphics;
using Standfast.Engine.Ui;

namespace Standfast.Desktop.Rendering.Interface;

/// <summary>Paints images, live images and particles.</summary>
internal sealed class PicturePainter(StampAtlas atlas, Brush brush, ShapePainter shapes)
{
    private const int LargestSide = 4096;

    private readonly StampCache<SpriteDesign> _sprites = new(atlas);

    public void Paint(Image image)
    {
        if (image.Sprite is { } sprite)
        {
            Draw(sprite, brush.Placement.ToPixels(image.PictureRect), image.ShownColor, brush.Placement.ToWindow);
        }
    }

    public void Paint(LiveImage image)
    {
        if (image.Texture is { NativeHandle: not 0 } texture)
        {
            var stamp = new Stamp((uint)texture.NativeHandle, new Vector2(texture.PixelWidth, texture.PixelHeight), Vector2.Zero, RowStep: 1);
            brush.Draw(stamp, stamp.Whole, brush.Placement.ToPixels(image.RectNode.Rect), image.ShownColor);
        }
    }

    public void Paint(UiParticles emitter)
    {
        var placement = brush.Placement;
        // Rounded once for the whole emitter, so its particles share one stamp and differ only by
        // their matrices.
        var size = Vector2.Round(emitter.Size * placement.Density);
        var rect = new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y);
        foreach (ref readonly var particle in emitter.Particles)
        {
            // Growing for 0.5 s, a particle aged 0.1 s has 0.2 of its scale. A time of zero skips
            // the division and gives full size.
            var grown = emitter.Grow > 0 ? MathF.Min(particle.Age / emitter.Grow, 1) : 1;
            var left = emitter.FadeOut > 0 ? MathF.Min((particle.Lifetime - particle.Age) / emitter.FadeOut, 1) : 1;
            var color = emitter.ShownColor * (particle.Color with { A = particle.Color.A * left });
            // Scaled and turned about its own centre first, and only then moved; another order
            // would swing it around the emitter's origin.
            var toWindow = Matrix3x2.CreateScale(particle.Scale * grown)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position * placement.Density)
                * placement.ToWindow;
            if (emitter.Sprite is { } sprite)
            {
                Draw(sprite, rect, color, toWindow);
            }
            else
            {
                shapes.Fill(rect, color, toWindow);
            }
        }
    }

    private void Draw(Sprite sprite, Rect rect, Color color, in Matrix3x2 toWindow)
    {
        if (rect.Width >= 1 && rect.Height >= 1)
        {
            var design = new SpriteDesign(sprite, Math.Min((int)rect.Width, LargestSide), Math.Min((int)rect.Height, LargestSide));
            var stamp = _sprites[design].Stamp;
            // Grown by the one-pixel margin that SpriteDesign.Measure adds, so the picture itself
            // still fills the rectangle.
            brush.Draw(stamp, stamp.Whole, rect.Grown(1), color, toWindow);
        }
    }
}
