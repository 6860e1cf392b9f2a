namespace Standfast.Utils;

/// <summary>Random numbers from the game's one seedable source.</summary>
public static class RandomHelper
{
    /// <summary>The upper bound is excluded, unless both bounds are equal.</summary>
    public static int Get(int from, int to) => Rng.Range(from, to);

    public static float Get(float from, float to) => Rng.Range(from, to);
}
