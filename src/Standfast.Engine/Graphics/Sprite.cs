using System.Globalization;
using System.Text.RegularExpressions;

namespace Standfast.Engine.Graphics;

/// <summary>A vector picture. Whoever draws it rasterises it at the size shown.</summary>
[AssetFile(".svg")]
public sealed partial class Sprite : Asset
{
    public string Svg { get; private set; } = "";

    /// <summary>The picture's natural size: that of its view box.</summary>
    public Vector2 Size { get; private set; }

    [GeneratedRegex(@"viewBox=""\s*[-\d.]+[ ,]+[-\d.]+[ ,]+([\d.]+)[ ,]+([\d.]+)\s*""")]
    private static partial Regex ViewBox { get; }

    protected internal override void ReadText(string text)
    {
        var box = ViewBox.Match(text);
        if (!box.Success)
        {
            throw new DataSource($"{Path}.svg", 1).Error("the picture has no viewBox");
        }

        Svg = text;
        Size = new Vector2(
            float.Parse(box.Groups[1].ValueSpan, CultureInfo.InvariantCulture),
            float.Parse(box.Groups[2].ValueSpan, CultureInfo.InvariantCulture));
    }
}
