/*
 * Does the colour arithmetic for content, gradients and baking, on four floats that neither the
 * constructor nor multiplication clamps. Colours written as text pass through bytes, so their
 * channels come in steps of 1/255.
 */
using System.Globalization;

namespace Standfast.Engine;

/// <summary>A colour with channels from 0 to 1. In content: <c>"#RRGGBB"</c>, <c>"#RRGGBBAA"</c> or <c>[colour, alpha]</c>.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f) : IDataValue<Color>
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(byte red, byte green, byte blue, byte alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    public static Color Lerp(Color from, Color to, float amount)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(amount));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color Read(DataNode data, DataReader reader)
    {
        if (data is DataList { Items: [var color, var alpha] })
        {
            // The inner colour is read by this same method, and the outer alpha then replaces its
            // alpha rather than multiplying it.
            return Read(color, reader) with { A = reader.Read<float>(alpha) };
        }

        var text = data.AsText();
        if (text is not ['#', ..] || text.Length is not (7 or 9)
            || !uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits))
        {
            throw data.Error($"'{text}' is not a colour; write \"#RRGGBB\" or \"#RRGGBBAA\", in quotes");
        }

        // Six digits lack an alpha byte, so an opaque one is appended: "#FF8000" parses to
        // 0xFF8000, becomes 0xFF8000FF and gives red 1, green about 0.5, blue 0, alpha 1.
        bits = text.Length == 7 ? (bits << 8) | 0xFF : bits;
        return FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
    }

    public Vector4 ToVector() => new(R, G, B, A);
}
