/*
 * Draws each shape around the origin, in units where 100 reaches the edge of the square. Soft
 * shapes paint the whole canvas through a gradient whose alpha makes the form, and hard ones fill
 * a circle or a path. Swirl combines the two. Everything is white but the shaded part of the
 * smoke, so that a tint can colour it.
 */
using SkiaSharp;
using Standfast.Engine.Graphics;

namespace Standfast.Desktop.Rendering.World;

/// <summary>Draws the built-in shapes, in white, into the square from 0 to 1.</summary>
internal static class ShapeArtist
{
    // Shapes are drawn around the origin with this radius.
    private const float Radius = 100;

    public static void Draw(SKCanvas canvas, Shape shape)
    {
        canvas.Translate(0.5f, 0.5f);
        // Maps -100 to 100 onto 0 to 1: the point 100 goes to 100 * 0.005 + 0.5 = 1.
        canvas.Scale(0.5f / Radius);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        switch (shape)
        {
            case Shape.Dot:
                // Each stop is a distance as a fraction of the radius, then an alpha. The fade
                // ends at 0.97, just inside the edge, so the square does not show.
                Glow(canvas, paint, (0, 1), (0.2f, 0.82f), (0.45f, 0.38f), (0.7f, 0.1f), (0.97f, 0));
                break;
            case Shape.Blob:
                // Within the first stop its alpha holds, so the middle is solid out to half the
                // radius.
                Glow(canvas, paint, (0.5f, 1), (0.66f, 0.85f), (0.86f, 0.2f), (0.97f, 0));
                break;
            case Shape.Ring:
                // Empty up to 0.5, then a faint glow that rises to a solid band between 0.895 and
                // 0.955.
                Glow(canvas, paint, (0.5f, 0), (0.78f, 0.16f), (0.87f, 0.42f), (0.895f, 1), (0.955f, 1), (0.98f, 0));
                break;
            case Shape.Disc:
                canvas.DrawCircle(0, 0, 95, paint);
                break;
            case Shape.Spark:
                Fill(canvas, paint, "M0-96Q26-40 62 0 26 40 0 96-26 40-62 0-26-40 0-96Z");
                break;
            case Shape.Star:
                // Two four-pointed stars, the smaller one turned by 45 degrees. Both run the same
                // way round, so their overlap is filled and not cut out.
                Fill(canvas, paint, "M0-96Q12-12 96 0 12 12 0 96-12 12-96 0-12-12 0-96ZM42-42Q14 0 42 42 0 14-42 42-14 0-42-42 0-14 42-42Z");
                break;
            case Shape.Chevron:
                Fill(canvas, paint, "M-72-86H-4L72 0-4 86H-72L4 0Z");
                break;
            case Shape.Beam:
                DrawBeam(canvas, paint);
                break;
            case Shape.Smoke:
                DrawSmoke(canvas, paint);
                break;
            case Shape.Swirl:
                DrawSwirl(canvas, paint);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(shape));
        }
    }

    private static void Fill(SKCanvas canvas, SKPaint paint, string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }

    private static void Glow(SKCanvas canvas, SKPaint paint, params (float At, float Alpha)[] stops)
    {
        using var shader = RadialFade(stops);
        paint.Shader = shader;
        canvas.DrawPaint(paint);
    }

    private static SKShader RadialFade(params (float At, float Alpha)[] stops) => SKShader.CreateRadialGradient(
        SKPoint.Empty, Radius, [.. stops.Select(stop => White(stop.Alpha))], [.. stops.Select(stop => stop.At)], SKShaderTileMode.Clamp);

    /// <summary>
    /// Alpha must lie from 0 to 1. The fraction is cut off, so 0.45 gives 114.
    /// </summary>
    private static SKColor White(float alpha) => SKColors.White.WithAlpha((byte)(alpha * 255));

    private static void DrawBeam(SKCanvas canvas, SKPaint paint)
    {
        // Without positions the six colours are spread evenly, 38.4 units apart. The beam is solid
        // from -19.2 to 19.2 and fades out at 96 on both sides, along the full width.
        SKColor[] across = [White(0), White(0.45f), White(1), White(1), White(0.45f), White(0)];
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, -96), new SKPoint(0, 96), across, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawPaint(paint);
    }

    // A cartoon puff: a lumpy cloud, with a smaller, lighter one on top of it.
    private static void DrawSmoke(SKCanvas canvas, SKPaint paint)
    {
        (float X, float Y, float Size)[] lumps = [(0, 0, 58), (-44, -24, 42), (22, -46, 42), (52, 8, 38), (18, 50, 38), (-42, 36, 34)];
        // All grey lumps come before any white one, or a grey lump would cover its white
        // neighbour.
        foreach (var (grey, shrink) in (ReadOnlySpan<(byte, float)>)[(205, 0), (255, 11)])
        {
            paint.Color = new SKColor(grey, grey, grey);
            foreach (var (x, y, size) in lumps)
            {
                // The white circle is 11 smaller in radius and moves 5.5 up and left. For the
                // first lump that leaves 16.5 of grey on the right and 5.5 on the left, like a
                // shadow.
                canvas.DrawCircle(x - (shrink / 2), y - (shrink / 2), size - shrink, paint);
            }
        }
    }

    private static void DrawSwirl(SKCanvas canvas, SKPaint paint)
    {
        using var shader = RadialFade((0.05f, 1), (0.55f, 0.8f), (0.97f, 0));
        paint.Shader = shader;
        for (var arm = 0; arm < 3; arm++)
        {
            Fill(canvas, paint, "M0 0C-6-44 44-62 72-30 94-4 88 36 62 68 78 30 72 0 52-16 34-30 12-22 0 0Z");
            // Turns add up, so the arms stand at 0, 120 and 240 degrees. The gradient turns with
            // them, but being round it looks the same.
            canvas.RotateDegrees(120);
        }
    }
}
