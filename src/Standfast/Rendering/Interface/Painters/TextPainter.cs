using Standfast.Engine.Ui;

namespace Standfast.Desktop.Rendering.Interface;

/// <summary>Paints labels glyph by glyph, so that a number that counts up rasterises nothing new.</summary>
internal sealed class TextPainter(StampAtlas atlas, Brush brush)
{
    // Below this size in pixels, a letter that is up to half a pixel out of place shows as an uneven gap.
    private const float FinelyPlacedBelow = 40;
    private const int PlacesPerPixel = 3;

    private readonly StampCache<GlyphDesign> _glyphs = new(atlas);

    public void Paint(Label label)
    {
        var block = label.Block;
        var density = brush.Placement.Density;
        var letters = new GlyphDesign(block.Font, ' ', block.FontSize * density, 0, 0, 0);
        var color = label.ShownColor;

        // All outlines come first, or each would cut into the letter before it.
        if (label.Outline > 0 || label.Drop > 0)
        {
            var outlines = letters with { Outline = label.Outline * density, Drop = label.Drop * density };
            PaintLines(label, block, outlines, label.OutlineColor with { A = label.OutlineColor.A * color.A });
        }

        PaintLines(label, block, letters, color);
    }

    private void PaintLines(Label label, TextBlock block, GlyphDesign style, Color color)
    {
        var (rect, lead, placement) = (label.RectNode.Rect, label.Align.Lead(), brush.Placement);
        var baseline = rect.YMax - ((rect.Height - block.Size.Y) * lead.Y) - (block.FontSize * (1 + Font.CapHeight) / 2);
        foreach (var line in block.Lines)
        {
            var start = new Vector2(rect.XMin + ((rect.Width - line.Width) * lead.X), baseline);
            PaintLine(block.Text.AsSpan(line.Start, line.Length), placement.Snap(start * placement.Density), style, color);
            baseline -= block.LineStep;
        }
    }

    private void PaintLine(ReadOnlySpan<char> text, Vector2 start, GlyphDesign style, Color color)
    {
        var places = style.Size < FinelyPlacedBelow ? PlacesPerPixel : 1;
        var pen = 0f;
        foreach (var character in text)
        {
            if (!char.IsWhiteSpace(character))
            {
                var (whole, place) = Math.DivRem((int)MathF.Round(pen * places), places);
                var (stamp, bounds) = _glyphs[style with { Character = character, Shift = (float)place / places }];
                var target = new Rect(start.X + whole + bounds.Left, start.Y - bounds.Bottom, bounds.Width, bounds.Height);
                brush.Draw(stamp, stamp.Whole, target, color);
            }

            pen += style.Font.AdvanceOf(character) * style.Size;
        }
    }
}
