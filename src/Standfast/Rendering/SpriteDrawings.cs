using System.Collections.Concurrent;
using SkiaSharp;
using Standfast.Engine.Graphics;
using Svg.Skia;

namespace Standfast.Desktop.Rendering;

/// <summary>The drawing commands of sprites, parsed once for the world and the interface alike.</summary>
internal static class SpriteDrawings
{
    private static readonly ConcurrentDictionary<string, SKPicture?> ByPath = [];

    // The parser keeps tables of its own that must not be raced.
    private static readonly Lock Parser = new();

    public static SKPicture? Of(Sprite sprite) => ByPath.TryGetValue(sprite.Path, out var known) ? known : Parse(sprite.Path, sprite.Svg);

    /// <summary>Parses the pictures whose paths start so, that they need not be when first shown. Any thread may do it.</summary>
    public static void ReadAhead(ContentFolder content, string prefix = "")
    {
        foreach (var file in content.Files.Where(file => file.StartsWith(prefix, StringComparison.Ordinal) && Path.GetExtension(file) == ".svg"))
        {
            Parse(Path.ChangeExtension(file, null), content.ReadText(file));
        }
    }

    // Only the commands are kept: the document they were made from is many times their size.
    private static SKPicture? Parse(string path, string svg)
    {
        lock (Parser)
        {
            return ByPath.GetOrAdd(path, static (_, svg) => SKSvg.CreateFromSvg(svg).Picture, svg);
        }
    }
}
