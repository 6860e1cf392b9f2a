namespace Standfast.Engine;

/// <summary>
/// A designer-drawn function through (time, value) keys. In content: a list of keys, or a map with <c>keys</c>,
/// <c>linear</c> and <c>loop</c>.
/// </summary>
public sealed class Curve : IDataValue<Curve>
{
    public Vector2[] Keys { get; init; } = [];

    /// <summary>Joins the keys with straight lines instead of a smooth spline.</summary>
    public bool Linear { get; init; }

    /// <summary>Repeats the curve outside its keys instead of holding the end values.</summary>
    public bool Loop { get; init; }

    public static Curve Read(DataNode data, DataReader reader) =>
        data is DataList ? new Curve { Keys = reader.Read<Vector2[]>(data) } : reader.Fill(new Curve(), data);

    public float Evaluate(float time)
    {
        if (Keys.Length < 2)
        {
            return Keys.Length == 0 ? 0f : Keys[0].Y;
        }

        var (start, end) = (Keys[0].X, Keys[^1].X);
        time = Loop ? start + Maths.Wrap(time - start, end - start) : Math.Clamp(time, start, end);

        var next = 1;
        while (next < Keys.Length - 1 && Keys[next].X < time)
        {
            next++;
        }

        var (from, to) = (Keys[next - 1], Keys[next]);
        var span = to.X - from.X;
        var t = span > 0f ? (time - from.X) / span : 1f;
        if (Linear)
        {
            return float.Lerp(from.Y, to.Y, t);
        }

        var bend = ((1f - t) * Slope(next - 1)) - (t * Slope(next));
        return float.Lerp(from.Y, to.Y, t * t * (3f - (2f * t))) + (span * t * (1f - t) * bend);
    }

    // Flat at peaks and beside plateaus, so that the spline does not swing past the designer's keys.
    private float Slope(int index)
    {
        var (before, key, after) = (Keys[Math.Max(index - 1, 0)], Keys[index], Keys[Math.Min(index + 1, Keys.Length - 1)]);
        var isTurningPoint = index > 0 && index < Keys.Length - 1 && (key.Y - before.Y) * (after.Y - key.Y) <= 0f;
        return isTurningPoint || after.X <= before.X ? 0f : (after.Y - before.Y) / (after.X - before.X);
    }
}
