/*
 * Scales a sprite's recorded drawing to fill the given size, with a pixel of margin on each side,
 * and draws nothing for a sprite that has no drawing.
 */
using SkiaSharp;
using Standfast.Engine.Graphics;

namespace Standfast.Desktop.Rendering.Interface;

/// <summary>A sprite at one size in pixels.</summary>
internal readonly record struct SpriteDesign(Sprite Sprite, int Width, int Height) : IStampDesign
{
    public SKRectI Measure() => new(-1, -1, Width + 1, Height + 1);

    public void Draw(SKCanvas canvas)
    {
        if (SpriteDrawings.Of(Sprite) is { } picture)
        {
            canvas.ClipRect(SKRect.Create(Width, Height));
            canvas.Scale(Width / picture.CullRect.Width, Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }
}
