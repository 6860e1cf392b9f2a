namespace Standfast.Utils;

/// <summary>Reads colours from text.</summary>
public static class ColorHelper
{
    /// <summary>An opaque colour from hexadecimal digits, such as "FF8000".</summary>
    public static Color FromHEX(string hex)
    {
        var value = Convert.ToInt32(hex, 16);
        return Color.FromBytes((byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }
}
