namespace Standfast.Utils;

/// <summary>Sums that stop at the ends of their type instead of wrapping round to the other end.</summary>
public static class SaturatingMath
{
    public static int Add(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);
}
