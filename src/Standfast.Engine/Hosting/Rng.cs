namespace Standfast.Engine;

/// <summary>The running host's random source. With a seed, a run repeats exactly.</summary>
public static class Rng
{
    private static Random _source = new();

    /// <summary>A number in [0, 1).</summary>
    public static float Value => _source.NextSingle();

    public static Vector2 InUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>An integer from <paramref name="from"/> up to, but not including, <paramref name="to"/>.</summary>
    public static int Range(int from, int to) => to > from ? _source.Next(from, to) : from;

    public static float Range(float from, float to) => from + ((to - from) * Value);

    /// <summary>A version 4 identifier. It leaves the seeded sequence alone, and is new even when a seed is used twice.</summary>
    public static Guid NewGuid() => Guid.NewGuid();

    internal static void Reset(int? seed) => _source = seed is { } value ? new Random(value) : new Random();
}
