using SkiaSharp;

namespace Standfast.Desktop.Rendering.Interface;

/// <summary>Everything that decides the pixels of a stamp. Equal designs share one.</summary>
internal interface IStampDesign
{
    /// <summary>The pixels it covers, around an origin of its own, y down. They include a clear border for smooth sampling.</summary>
    SKRectI Measure();

    void Draw(SKCanvas canvas);
}

/// <summary>Rasterises each design the first time it is asked for.</summary>
internal sealed class StampCache<TDesign>
    where TDesign : struct, IStampDesign
{
    private readonly Dictionary<TDesign, (Stamp, SKRectI)> _stamps = [];
    private readonly StampAtlas _atlas;

    public StampCache(StampAtlas atlas)
    {
        _atlas = atlas;
        atlas.Cleared += _stamps.Clear;
    }

    public (Stamp Stamp, SKRectI Bounds) this[in TDesign design] =>
        _stamps.TryGetValue(design, out var known) ? known : _stamps[design] = Rasterise(design);

    private (Stamp, SKRectI) Rasterise(TDesign design)
    {
        var bounds = design.Measure();
        var stamp = _atlas.Add(bounds.Width, bounds.Height, canvas =>
        {
            canvas.Translate(-bounds.Left, -bounds.Top);
            design.Draw(canvas);
        });
        return (stamp, bounds);
    }
}
