using SkiaSharp;

namespace Standfast.Desktop.Rendering.Interface;

/// <summary>A white square with a circle cut out: the four corners of a rounded hole. With no radius, plain white.</summary>
internal readonly record struct HoleDesign(int Radius) : IStampDesign
{
    public SKRectI Measure() => new(-Radius - 1, -Radius - 1, Radius + 1, Radius + 1);

    public void Draw(SKCanvas canvas)
    {
        using var eraser = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        canvas.Clear(SKColors.White);
        canvas.DrawCircle(0, 0, Radius, eraser);
    }
}
