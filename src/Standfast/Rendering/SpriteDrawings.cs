using System.Runtime.CompilerServices;
using SkiaSharp;
using Standfast.Engine.Graphics;
using Svg.Skia;

namespace Standfast.Desktop.Rendering;

/// <summary>The drawing commands of sprites, parsed once for the world and the interface alike.</summary>
internal static class SpriteDrawings
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="a"><stop offset="0" stop-color="#fff"/></linearGradient>
          <g transform="rotate(9)" stroke="#000"><path d="M0 0h8v8z" fill="url(#a)"/><rect width="4" height="4" rx="1"/></g>
        </svg>
        """;

    private static readonly ConditionalWeakTable<Sprite, SKSvg> Drawings = [];
    private static readonly Lazy<SKSvg> FirstParse = new(() => SKSvg.CreateFromSvg(Sample));

    /// <summary>The first parse of a process is slow, whatever the picture. This gets it over with while the window opens.</summary>
    public static void WarmUp() => Task.Run(() => FirstParse.Value);

    public static SKPicture? Of(Sprite sprite)
    {
        // The parser's own start-up must not be raced.
        _ = FirstParse.Value;
        return Drawings.GetValue(sprite, static sprite => SKSvg.CreateFromSvg(sprite.Svg)).Picture;
    }
}
