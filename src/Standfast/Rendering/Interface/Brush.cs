/*
 * Turns each rectangle of a stamp into a polygon in window pixels, cuts it to the clip and adds it
 * to the batch. Begin comes first for each graphic, since it sets the placement, opacity, clip and
 * gradient that the Draw calls after it share. Under a gradient the polygon is cut again, into one
 * band for each pair of neighbouring stops, and coloured at its corners.
 */
using Standfast.Engine.Ui;

namespace Standfast.Desktop.Rendering.Interface;

/// <summary>Puts parts of stamps on the window for one graphic at a time, cut to its clip and coloured by its gradient.</summary>
internal sealed class Brush(TriangleBatch batch)
{
    /// <summary>
    /// A straight cut adds at most one corner to a convex polygon: 4 of the rectangle, 4 from the
    /// clip and 2 from a band make 10, which fits.
    /// </summary>
    private const int MostCorners = 12;
    /// <summary>
    /// Bounds the difference in length plus the distance from a whole-pixel offset. Lengths 10 and
    /// 10.01 at 3 and 7.005 give 0.01 + 0.005 and pass; a start at 7.5 fails.
    /// </summary>
    private const float PixelTolerance = 0.02f;

    private readonly List<float> _stops = [];
    private Rect _clip;
    private Gradient? _gradient;
    private Vector3 _gradientAxis;

    public Placement Placement { get; private set; }

    /// <summary>The alpha that the groups above the graphic give it.</summary>
    public float Opacity { get; private set; }

    /// <summary>Whether the graphic reaches the screen. One that does not only has its stamps made.</summary>
    public bool IsSeen { get; private set; }

    public void Begin(in DisplayItem item, float pixelsPerUnit, bool isSeen)
    {
        var node = item.Graphic.RectNode;
        Placement = new Placement(node, pixelsPerUnit);
        Opacity = item.Alpha;
        IsSeen = isSeen;
        _clip = item.Clip.Transformed(Matrix3x2.CreateScale(pixelsPerUnit));
        // Otherwise the last graphic's gradient would colour this one. It also stays null if
        // UseGradient gives up.
        _gradient = null;
        if (node.Get<GradientEffect>() is { Enabled: true, Gradient: { } gradient } effect)
        {
            UseGradient(gradient, effect.Angle, Placement.ToPixels(node.Rect));
        }
    }

    public void Draw(in Stamp stamp, Rect source, Rect target, Color color) => Draw(stamp, source, target, color, Placement.ToWindow);

    /// <summary>Draws the source pixels of a stamp over a target rectangle; both are measured from the bottom left.</summary>
    public void Draw(in Stamp stamp, Rect source, Rect target, Color color, in Matrix3x2 toWindow)
    {
        var bounds = target.Transformed(toWindow);
        var visible = bounds.Within(_clip);
        // An unseen graphic stops only here, after its painter has already fetched the stamp,
        // which is all that was wanted of it.
        if (!IsSeen || target.Width <= 0 || target.Height <= 0 || visible.Width <= 0 || visible.Height <= 0)
        {
            return;
        }

        var tint = Premultiplied(color) * Opacity;
        Span<Corner> polygon = stackalloc Corner[MostCorners];
        // The corners go round the rectangle in order, because KeepAbove takes neighbours in the
        // span for the ends of an edge.
        polygon[0] = new(Vector2.Transform(new(target.XMin, target.YMin), toWindow), stamp.TexelAt(source.XMin, source.YMin), tint);
        polygon[1] = new(Vector2.Transform(new(target.XMax, target.YMin), toWindow), stamp.TexelAt(source.XMax, source.YMin), tint);
        polygon[2] = new(Vector2.Transform(new(target.XMax, target.YMax), toWindow), stamp.TexelAt(source.XMax, source.YMax), tint);
        polygon[3] = new(Vector2.Transform(new(target.XMin, target.YMax), toWindow), stamp.TexelAt(source.XMin, source.YMax), tint);
        var count = 4;
        // The bounds enclose the turned rectangle too, so if they lie within the clip there is
        // nothing to cut.
        if (bounds.XMin < _clip.XMin || bounds.XMax > _clip.XMax || bounds.YMin < _clip.YMin || bounds.YMax > _clip.YMax)
        {
            count = KeepBetween(polygon, count, Vector3.UnitX, _clip.XMin, _clip.XMax);
            count = KeepBetween(polygon, count, Vector3.UnitY, _clip.YMin, _clip.YMax);
        }

        // Exact means unturned and with each source pixel landing on one window pixel.
        var isExact = toWindow is { M12: 0, M21: 0 }
            && LiesOnPixels(source.X, source.Width, bounds.X, bounds.Width)
            && LiesOnPixels(source.Y, source.Height, bounds.Y, bounds.Height);
        batch.Use(stamp.Texture, isExact);
        if (_gradient is null)
        {
            batch.Add(polygon[..count]);
        }
        else
        {
            DrawBands(polygon[..count], _gradient);
        }
    }

    // A source of no length is one even line, stretched.
    private static bool LiesOnPixels(float source, float sourceLength, float target, float targetLength) =>
        sourceLength == 0 || MathF.Abs(targetLength - sourceLength) + MathF.Abs(MathF.IEEERemainder(target - source, 1)) < PixelTolerance;

    private static Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    /// <summary>
    /// The axis holds a direction in X and Y and an offset in Z, so one product serves both as a
    /// coordinate for the clip and as a time for the gradient.
    /// </summary>
    private static float Along(Vector3 axis, in Corner corner) => Vector3.Dot(axis, new Vector3(corner.Position, 1));

    /// <summary>
    /// Cuts in place and returns the new count; the span needs room for the added corners. The
    /// upper limit reuses KeepAbove with the signs turned: x &lt;= 5 is -x &gt;= -5.
    /// </summary>
    private static int KeepBetween(Span<Corner> polygon, int count, Vector3 axis, float from, float to)
    {
        Span<Corner> cut = stackalloc Corner[MostCorners];
        var kept = KeepAbove(polygon[..count], cut, axis, from);
        return KeepAbove(cut[..kept], polygon, -axis, -to);
    }

    /// <summary>
    /// Walks the edges, keeping each corner on or above the level and adding one where an edge
    /// crosses it. An infinite limit from the stops makes every height positive infinity, so all
    /// corners stay and no share is worked out.
    /// </summary>
    private static int KeepAbove(ReadOnlySpan<Corner> polygon, Span<Corner> kept, Vector3 axis, float level)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (heightA, heightB) = (Along(axis, a) - level, Along(axis, b) - level);
            if (heightA >= 0)
            {
                kept[count++] = a;
            }

            if (heightA >= 0 != heightB >= 0)
            {
                // With heights 3 and -1 the crossing lies 3 / 4 of the way from a to b.
                var share = heightA / (heightA - heightB);
                // The colour needs no blending: the corners still share one tint here, and
                // DrawBands applies the gradient only after cutting.
                kept[count++] = new Corner(Vector2.Lerp(a.Position, b.Position, share), Vector2.Lerp(a.Texel, b.Texel, share), a.Color);
            }
        }

        return count;
    }

    private void UseGradient(Gradient gradient, float angle, Rect rect)
    {
        // A placement squashed to nothing has no inverse; the graphic then keeps its plain tint.
        if (!Matrix3x2.Invert(Placement.ToWindow, out var fromWindow))
        {
            return;
        }

        var turn = Matrix3x2.CreateRotation(-float.DegreesToRadians(angle));
        var span = rect.Transformed(turn);
        var toSpan = fromWindow * turn;
        _gradient = gradient;
        // Takes a window pixel straight to its gradient time. At angle 0, unplaced, a rectangle
        // from x = 100 and 200 wide puts pixel 150 at (150 - 100) / 200 = 0.25. The minimum of 1
        // avoids dividing by a span of zero.
        _gradientAxis = new Vector3(toSpan.M11, toSpan.M21, toSpan.M31 - span.XMin) / MathF.Max(span.Width, 1);
        _stops.Clear();
        // The infinite ends give the parts before the first key and after the last a band as well.
        _stops.Add(float.NegativeInfinity);
        _stops.Add(float.PositiveInfinity);
        for (var i = 0; i < gradient.ColorKeys.Length; i++)
        {
            _stops.Add(gradient.ColorKeys[i].Time);
        }

        for (var i = 0; i < gradient.AlphaKeys.Length; i++)
        {
            _stops.Add(gradient.AlphaKeys[i].Time);
        }

        // A handful of stops: sorted in place by insertion, which the general sort would only slow down.
        for (var i = 1; i < _stops.Count; i++)
        {
            var (stop, at) = (_stops[i], i);
            for (; at > 0 && _stops[at - 1] > stop; at--)
            {
                _stops[at] = _stops[at - 1];
            }

            _stops[at] = stop;
        }
    }

    // Between two neighbouring keys a gradient is linear, which is just what corner colours give.
    private void DrawBands(ReadOnlySpan<Corner> polygon, Gradient gradient)
    {
        Span<Corner> band = stackalloc Corner[MostCorners];
        for (var i = 1; i < _stops.Count; i++)
        {
            polygon.CopyTo(band);
            var count = KeepBetween(band, polygon.Length, _gradientAxis, _stops[i - 1], _stops[i]);
            var coverage = 0f;
            foreach (ref var corner in band[..count])
            {
                corner.Color *= Premultiplied(gradient.Evaluate(Along(_gradientAxis, corner)));
                coverage += corner.Color.W;
            }

            // Bands that were cut away entirely or are fully transparent add nothing to the batch.
            if (coverage > 0)
            {
                batch.Add(band[..count]);
            }
        }
    }
}
