/*
 * Blends colour and opacity over time from two independent lists of keys. Evaluate walks each list
 * from its first key and joins the two results at the end, so the alpha of a colour key has no
 * effect there. Both walks count on keys in ascending time, which nothing here sorts or checks.
 */
namespace Standfast.Engine;

public readonly record struct ColorKey(float Time, Color Color);

public readonly record struct AlphaKey(float Time, float Alpha);

/// <summary>
/// Colour and opacity along 0..1, keyed separately. In content: a list of evenly spaced colours, or a map with
/// <c>colors: [[time, colour], ...]</c> and <c>alphas: [[time, alpha], ...]</c>.
/// </summary>
public sealed class Gradient(ColorKey[] colorKeys, AlphaKey[] alphaKeys) : IDataValue<Gradient>
{
    public ColorKey[] ColorKeys { get; } = colorKeys;

    public AlphaKey[] AlphaKeys { get; } = alphaKeys;

    public static Gradient Evenly(params Color[] colors)
    {
        // Three colours lie 0.5 apart; the lower limit of 1 keeps a single colour from dividing by
        // zero.
        var step = 1f / Math.Max(colors.Length - 1, 1);
        return new Gradient(
            [.. colors.Select((color, index) => new ColorKey(index * step, color))],
            [.. colors.Select((color, index) => new AlphaKey(index * step, color.A))]);
    }

    public static Gradient Read(DataNode data, DataReader reader)
    {
        if (data is DataList)
        {
            return Evenly(reader.Read<Color[]>(data));
        }

        var keys = reader.Read<Keys>(data);
        return new Gradient(
            [.. keys.Colors.Select(key => new ColorKey(key.Time, key.Color))],
            [.. keys.Alphas.Select(key => new AlphaKey(key.Time, key.Alpha))]);
    }

    public Color Evaluate(float time)
    {
        // Without keys the result is opaque white, and before the first key that key's value
        // holds.
        var color = ColorKeys.Length > 0 ? ColorKeys[0].Color : Color.White;
        for (var i = 1; i < ColorKeys.Length && time > ColorKeys[i - 1].Time; i++)
        {
            // Every key already passed has progress 1 and replaces the colour so far. With keys at
            // 0, 0.5 and 1, time 0.75 first yields the second colour, then blends halfway to the
            // third.
            color = Color.Lerp(color, ColorKeys[i].Color, Progress(ColorKeys[i - 1].Time, ColorKeys[i].Time, time));
        }

        var alpha = AlphaKeys.Length > 0 ? AlphaKeys[0].Alpha : 1f;
        for (var i = 1; i < AlphaKeys.Length && time > AlphaKeys[i - 1].Time; i++)
        {
            alpha = float.Lerp(alpha, AlphaKeys[i].Alpha, Progress(AlphaKeys[i - 1].Time, AlphaKeys[i].Time, time));
        }

        return color with { A = alpha };
    }

    /// <summary>
    /// Callers ensure that time is past from, so two keys at the same time take the first branch
    /// and never divide by zero.
    /// </summary>
    private static float Progress(float from, float to, float time) => time >= to ? 1f : (time - from) / (to - from);

    private sealed class Keys
    {
        public (float Time, Color Color)[] Colors { get; init; } = [];

        public (float Time, float Alpha)[] Alphas { get; init; } = [];
    }
}
