/*
 * Paints a panel with Skia from back to front: shadow, outline, lip, then the face with its
 * shading, inset, gloss and edge; a hollow one is only a ring. The constructor settles all lengths
 * in whole pixels, and Measure and Draw work from those alone. As a record struct it compares by
 * its fields, so panels that round to the same pixels are equal designs. Y grows downwards, from
 * the panel's top at 0.
 */
using SkiaSharp;
using Standfast.Engine.Ui;

namespace Standfast.Desktop.Rendering.Interface;

/// <summary>
/// A panel in pixels. A panel only changes from top to bottom, so a wide one is rasterised as its two ends,
/// and the column between them is stretched.
/// </summary>
internal readonly record struct PanelDesign : IStampDesign
{
    private const float EdgeHeight = 5;
    private const float LipDarkness = 0.5f;
    private const byte ShadowAlpha = 120;

    /// <summary>
    /// Whatever Draw depends on has to be kept in a field, or designs that look different would
    /// compare equal.
    /// </summary>
    private readonly Color _color;
    private readonly Color _outlineColor;
    private readonly (float Shade, float Edge, float Gloss, bool Hollow) _finish;
    private readonly int _height;
    private readonly int _radius;
    private readonly int _lip;
    private readonly int _sunk;
    private readonly int _outline;
    private readonly int _shadow;
    private readonly int _inset;
    private readonly int _edgeHeight;

    public PanelDesign(Panel panel, Color color, int width, int height, float density)
    {
        // A length above zero never vanishes: 0.3 at density 1.5 is 0.45, which rounds to 0 and is
        // raised to 1. Zero and below give 0.
        int Pixels(float length) => length > 0 ? Math.Max((int)MathF.Round(length * density), 1) : 0;

        _color = color;
        _outlineColor = panel.OutlineColor;
        _finish = (panel.Shade, panel.Edge, panel.Gloss, panel.Hollow);
        _height = height;
        // Capped at half the shorter side, rounded up: a panel of 30 by 21 gets at most 11.
        _radius = Math.Min(Pixels(panel.Radius), (Math.Min(width, height) + 1) / 2);
        (_lip, _sunk, _outline) = (Pixels(panel.Lip), Pixels(panel.Sunk), Pixels(panel.Outline));
        (_shadow, _inset, _edgeHeight) = (Pixels(panel.Shadow), Pixels(panel.Inset), Pixels(EdgeHeight));
        // Each half must reach past the corner, the shadow and the gloss's inset, so that the
        // middle column is fit for stretching. Radius 12, outline 2, shadow 6 and edge 5 give 2 *
        // (12 + 6 + 10 + 1) = 58, so a panel 400 wide is rasterised at 58 and one 40 wide at 40.
        Width = Math.Min(width, 2 * (Math.Max(_radius, _outline) + _shadow + (2 * _edgeHeight) + 1));
    }

    /// <summary>The width that is rasterised: the panel's own, or that of its two ends.</summary>
    public int Width { get; }

    /// <summary>
    /// The shadow is moved down by half its size, so it needs more room below: for 6, that is 6 + 3
    /// = 9, and one pixel more as on the other sides.
    /// </summary>
    public SKRectI Measure() => new(-_shadow - 1, -_shadow - 1, Width + _shadow + 1, _height + (_shadow * 3 / 2) + 1);

    public void Draw(SKCanvas canvas)
    {
        using var outer = new SKRoundRect(new SKRect(0, _sunk, Width, _height), _radius);
        using var inner = new SKRoundRect(outer);
        inner.Deflate(_outline, _outline);
        using var paint = new SKPaint { IsAntialias = true, ColorF = ToSkia(_color) };
        // The ring takes the panel's own colour, not the outline's, and its thickness is the
        // outline's.
        if (_finish.Hollow)
        {
            canvas.DrawRoundRectDifference(outer, inner, paint);
            return;
        }

        DrawShadow(canvas, outer);
        if (_outline > 0)
        {
            paint.ColorF = ToSkia(_outlineColor);
            canvas.DrawRoundRect(outer, paint);
        }

        if (_lip > 0)
        {
            paint.ColorF = Darker(_color, LipDarkness);
            canvas.DrawRoundRect(inner, paint);
        }

        var faceRect = inner.Rect;
        // The top already sits lower by the sunk pixels, so the bottom follows and the face keeps
        // its height. With a lip of 8 and 3 sunk, 5 pixels of lip still show.
        faceRect.Bottom -= _lip - _sunk;
        using var face = new SKRoundRect(faceRect, Math.Max(_radius - _outline, 0));
        DrawFace(canvas, face);
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private static SKColorF White(float alpha) => new(1, 1, 1, alpha);

    // The weaker channels fall faster than the strong one, so a shaded colour gets richer instead of greyer.
    private static SKColorF Darker(Color color, float amount)
    {
        // The floor keeps black from dividing by zero. By 0.5, channels of 1 and 0.25 become 0.65
        // and 0.125 * 0.65 = 0.08.
        var peak = MathF.Max(MathF.Max(color.R, color.G), MathF.Max(color.B, 0.001f));
        float Channel(float value) => peak * MathF.Pow(value / peak, 1 + amount) * (1 - (amount * 0.7f));
        return new SKColorF(Channel(color.R), Channel(color.G), Channel(color.B), color.A);
    }

    private static SKColorF Lighter(Color color, float amount)
    {
        float Channel(float value) => MathF.Min(value * (1 + amount), 1);
        return new SKColorF(Channel(color.R), Channel(color.G), Channel(color.B), color.A);
    }

    /// <summary>
    /// The height may be less than the shape's: clamping carries the bottom colour on below it, so
    /// the inset, which ends transparent, darkens only the top.
    /// </summary>
    private static void FillDownwards(SKCanvas canvas, SKRoundRect shape, float height, SKColorF top, SKColorF bottom)
    {
        var start = new SKPoint(0, shape.Rect.Top);
        using var shader = SKShader.CreateLinearGradient(
            start, start + new SKPoint(0, height), [top, bottom], null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(shape, paint);
    }

    private void DrawShadow(SKCanvas canvas, SKRoundRect outer)
    {
        if (_shadow == 0)
        {
            return;
        }

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, _shadow / 2.5f);
        using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(ShadowAlpha), MaskFilter = blur };
        using var shadow = new SKRoundRect(outer);
        shadow.Offset(0, _shadow / 2f);
        canvas.DrawRoundRect(shadow, paint);
    }

    private void DrawFace(SKCanvas canvas, SKRoundRect face)
    {
        var (shade, edge, gloss, _) = _finish;
        FillDownwards(canvas, face, face.Height, Lighter(_color, shade * 0.6f), Darker(_color, shade));
        if (_inset > 0)
        {
            FillDownwards(canvas, face, _inset, new SKColorF(0, 0, 0, 0.45f), new SKColorF(0, 0, 0, 0));
        }

        if (gloss > 0)
        {
            var upper = SKRect.Inflate(face.Rect, -1.5f * _edgeHeight, -1.5f * _edgeHeight);
            upper.Bottom = face.Rect.MidY;
            using var sheen = new SKRoundRect(upper, Math.Max(_radius - _outline - (1.5f * _edgeHeight), 0));
            FillDownwards(canvas, sheen, upper.Height, White(gloss), White(gloss * 0.35f));
        }

        if (edge > 0)
        {
            using var lowered = new SKRoundRect(face);
            using var paint = new SKPaint { IsAntialias = true, ColorF = White(edge) };
            lowered.Offset(0, _edgeHeight);
            // Leaves only the strip of the face that its lowered copy does not cover. It comes
            // last because this clip is not taken off the canvas again.
            canvas.ClipRoundRect(lowered, SKClipOperation.Difference, antialias: true);
            canvas.DrawRoundRect(face, paint);
        }
    }
}
