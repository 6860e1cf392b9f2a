/*
 * Makes a bitmap with the picture's proportions and sets up the canvas so that each kind of
 * picture can draw in its own units. Text is drawn here, sprites are replayed from SpriteDrawings,
 * and shapes go to ShapeArtist. The caller owns the bitmap and must dispose of it.
 */
using SkiaSharp;
using Standfast.Engine.Graphics;
using Standfast.Engine.Ui;

namespace Standfast.Desktop.Rendering.World;

/// <summary>Turns sprites, texts and built-in shapes into premultiplied pixels.</summary>
internal static class PictureRasterizer
{
    /// <summary>Rasterises a picture so that its longer side has the given number of pixels.</summary>
    public static SKBitmap Rasterize(Picture picture, int size)
    {
        var proportions = picture.Text is { } text ? new Vector2(Picture.AspectOf(text), 1) : picture.Sprite?.Size ?? Vector2.One;
        // The longer side gets the full size: text three times as wide as high at 256 becomes 256
        // by 85. Very thin pictures keep at least one pixel.
        var pixels = Vector2.Max(Vector2.Round(proportions * size / Math.Max(proportions.X, proportions.Y)), Vector2.One);
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        // Textures keep their bottom row first.
        canvas.Translate(0, pixels.Y);
        // The negative scale turns the picture upside down, and the shift before it brings it back
        // into the bitmap.
        canvas.Scale(pixels.X / proportions.X, -pixels.Y / proportions.Y);
        if (picture.Text is not null)
        {
            DrawText(canvas, picture.Text, proportions.X);
        }
        else if (picture.Sprite is not null)
        {
            canvas.DrawPicture(SpriteDrawings.Of(picture.Sprite));
        }
        else
        {
            ShapeArtist.Draw(canvas, picture.Shape);
        }

        return bitmap;
    }

    private static void DrawText(SKCanvas canvas, string text, float width)
    {
        const float Box = 100;
        const float FontSize = 85;
        using var font = new SKFont(Font.Of(FontWeight.Bold).Typeface, FontSize);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 20, StrokeJoin = SKStrokeJoin.Round };
        // Centres the capitals in the box: with a cap height of 0.7 they are 59.5 high, so the
        // baseline is at 79.75 and their tops at 20.25.
        var baseline = new SKPoint(width * Box / 2, (Box + (FontSize * Font.CapHeight)) / 2);
        canvas.Scale(1 / Box);
        // The dark stroke goes first. The white fill then covers its inner half, leaving an
        // outline 10 units wide.
        paint.Color = new SKColor(10, 12, 24);
        canvas.DrawText(text, baseline, SKTextAlign.Center, font, paint);
        (paint.Color, paint.IsStroke) = (SKColors.White, false);
        canvas.DrawText(text, baseline, SKTextAlign.Center, font, paint);
    }
}
