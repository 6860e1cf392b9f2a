/*
 * Renders the emblem's sprite into a square bitmap and hands its pixels to the window as the icon.
 */
using SkiaSharp;
using Standfast.Desktop.Rendering;
using Standfast.Engine.Graphics;

namespace Standfast.Desktop.Windowing;

/// <summary>Puts the game's emblem on its window.</summary>
internal static class WindowIcon
{
    public const string Picture = "pictures/brand/icon";

    private const int Size = 128;

    public static void Show(GameWindow window)
    {
        var sprite = Assets.Load<Sprite>(Picture);
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Each axis has its own factor, so a sprite that is not square is stretched to fill the
        // icon.
        canvas.Scale(Size / sprite.Size.X, Size / sprite.Size.Y);
        canvas.DrawPicture(SpriteDrawings.Of(sprite));
        window.SetIcon(bitmap.GetPixels(), Size);
    }
}
