/*
 * Each method returns a copy made with a with expression, so the caller's colour keeps its value;
 * channel values are not clamped here.
 */
namespace Standfast.Utils;

/// <summary>Replaces one channel of a colour.</summary>
public static class ColorExtensions
{
    public static Color WithR(this Color color, float r) => color with { R = r };

    public static Color WithG(this Color color, float g) => color with { G = g };

    public static Color WithB(this Color color, float b) => color with { B = b };

    public static Color WithA(this Color color, float a) => color with { A = a };
}
