using System.Collections.Concurrent;
using SkiaSharp;

namespace Standfast.Engine.Ui;

/// <summary>One weight of the typeface. Measures are fractions of the font size, so they hold at any window size.</summary>
public sealed class Font
{
    /// <summary>Height of the capitals, by which a line is centred.</summary>
    public const float CapHeight = 0.727f;

    private const float HeavyThickening = 0.042f;
    private const float MeasuringSize = 256;

    private static readonly ConcurrentDictionary<FontWeight, Font> Loaded = new();

    // Room for every letter of a language or two from the start: growing the table stalls the frame of a new screen.
    private readonly ConcurrentDictionary<char, float> _advances = new(Environment.ProcessorCount, capacity: 256);

    private Font(SKTypeface typeface, float thickening)
    {
        Typeface = typeface;
        Thickening = thickening;
    }

    public SKTypeface Typeface { get; }

    /// <summary>Width of the stroke that is added around every glyph.</summary>
    public float Thickening { get; }

    public static Font Of(FontWeight weight) => Loaded.GetOrAdd(weight, Load);

    public float AdvanceOf(char character) => _advances.GetOrAdd(character, static (key, font) => font.Measure(key), this);

    private static Font Load(FontWeight weight)
    {
        if (weight == FontWeight.Heavy)
        {
            return new Font(Of(FontWeight.Bold).Typeface, HeavyThickening);
        }

        using var data = SKData.CreateCopy(FontArchive.Read($"Inter-{weight}.ttf"));
        return new Font(SKTypeface.FromData(data), 0);
    }

    private float Measure(char character)
    {
        using var font = new SKFont(Typeface, MeasuringSize) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
        return (font.MeasureText([character]) / MeasuringSize) + Thickening;
    }
}
