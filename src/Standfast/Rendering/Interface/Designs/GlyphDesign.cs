using SkiaSharp;
using Standfast.Engine.Ui;

namespace Standfast.Desktop.Rendering.Interface;

/// <summary>One character in white, or the outline behind it. Its origin is the pen on the baseline; all is in pixels.</summary>
/// <param name="Shift">The fraction of a pixel by which it stands to the right, which keeps small text evenly spaced.</param>
internal readonly record struct GlyphDesign(Font Font, char Character, float Size, float Outline, float Drop, float Shift) : IStampDesign
{
    private float Stroke => (Font.Thickening * Size) + (2 * Outline);

    public SKRectI Measure()
    {
        using var shape = Shape();
        var bounds = SKRect.Inflate(shape.Bounds, (Stroke / 2) + 1, (Stroke / 2) + 1);
        bounds.Bottom += Drop;
        return SKRectI.Ceiling(bounds, outwards: true);
    }

    public void Draw(SKCanvas canvas)
    {
        using var shape = Shape();
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = Stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = Stroke,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(shape, paint);
        if (Drop > 0)
        {
            canvas.Translate(0, Drop);
            canvas.DrawPath(shape, paint);
        }
    }

    private SKPath Shape()
    {
        using var font = new SKFont(Font.Typeface, Size) { Hinting = SKFontHinting.None, Subpixel = true };
        return font.GetTextPath([Character], new SKPoint(Shift, 0));
    }
}
