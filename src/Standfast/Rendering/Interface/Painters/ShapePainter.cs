/*
 * Turns panels and faders into textured rectangles handed to the brush, in the stamp pixels that
 * its current placement defines. Shapes come from two stamp caches on one atlas, and equal designs
 * share a stamp. Asking a cache for a new stamp only reserves its room; the pixels appear when the
 * atlas is completed, which must happen before the gathered triangles are drawn.
 */
using Standfast.Engine.Ui;

namespace Standfast.Desktop.Rendering.Interface;

/// <summary>Paints panels, faders and plain rectangles.</summary>
internal sealed class ShapePainter(StampAtlas atlas, Brush brush)
{
    /// <summary>
    /// With no width or height, all four corners of a fill sample the same texel, so the colour
    /// stays even at any size.
    /// </summary>
    private static readonly Rect Middle = new(1, 1, 0, 0);

    private readonly StampCache<PanelDesign> _panels = new(atlas);
    private readonly StampCache<HoleDesign> _holes = new(atlas);

    public void Paint(Panel panel)
    {
        var rect = brush.Placement.ToPixels(panel.RectNode.Rect);
        // Sizes are already rounded, so a panel 0.4 pixels wide arrives here as 0 and gets no
        // stamp.
        if (rect.Width < 1 || rect.Height < 1)
        {
            return;
        }

        var isFlat = panel.Hollow || panel is { Shade: 0, Edge: 0, Gloss: 0, Lip: 0, Outline: 0, Shadow: 0, Inset: 0 };
        if (isFlat && panel is { Radius: 0, Hollow: false })
        {
            Fill(rect, panel.ShownColor, brush.Placement.ToWindow);
            return;
        }

        // A flat shape is tinted as it is drawn. A shaded one has its colour rasterised in, as its highlights are lighter.
        var baked = isFlat ? Color.White : panel.Color with { A = 1 };
        // The shown alpha goes into the tint and not into the design, so a shaded panel that fades
        // keeps its stamp.
        var tint = isFlat ? panel.ShownColor : panel.CrossFadeTint with { A = panel.ShownColor.A };
        var design = new PanelDesign(panel, baked, (int)rect.Width, (int)rect.Height, brush.Placement.Density);
        var (stamp, bounds) = _panels[design];
        // Bounds count down from the panel's top while the rectangle counts up: with YMax 100 and
        // Bottom 42, the stamp's lower edge lies at 58.
        var (x, y, height) = (rect.X + bounds.Left, rect.YMax - bounds.Bottom, stamp.Size.Y);
        // The two halves keep their size and only the column between them is stretched. With a
        // stamp of 40, a design of 36 and a panel of 200, they are 20 each around a stretch of
        // 164.
        var (half, stretch) = (stamp.Size.X / 2, rect.Width - design.Width);
        brush.Draw(stamp, new Rect(0, 0, half, height), new Rect(x, y, half, height), tint);
        brush.Draw(stamp, new Rect(half, 0, 0, height), new Rect(x + half, y, stretch, height), tint);
        brush.Draw(stamp, new Rect(half, 0, half, height), new Rect(x + half + stretch, y, half, height), tint);
    }

    public void Paint(Fader fader)
    {
        var (placement, color) = (brush.Placement, fader.ShownColor);
        var veil = placement.ToPixels(fader.RectNode.Rect);
        // The opening is given in screen space and must be brought into the node's. A node scaled
        // to nothing has no inverse, so the whole veil is filled.
        if (fader.Opening is not { } opening || !Matrix3x2.Invert(fader.Node.ToScreenMatrix(), out var fromScreen))
        {
            Fill(veil, color, placement.ToWindow);
            return;
        }

        var hole = placement.ToPixels(opening.Transformed(fromScreen));
        // The strips below and above take the full width, those beside the hole only its height.
        // None overlap, or a translucent colour would show twice.
        Fill(new Rect(veil.X, veil.Y, veil.Width, hole.YMin - veil.YMin), color, placement.ToWindow);
        Fill(new Rect(veil.X, hole.YMax, veil.Width, veil.YMax - hole.YMax), color, placement.ToWindow);
        Fill(new Rect(veil.X, hole.Y, hole.XMin - veil.XMin, hole.Height), color, placement.ToWindow);
        Fill(new Rect(hole.XMax, hole.Y, veil.XMax - hole.XMax, hole.Height), color, placement.ToWindow);

        // Capped at half the hole's shorter side, so that corners do not overlap: 100 pixels
        // wanted in a hole of 120 by 80 become 40.
        var radius = (int)MathF.Min(fader.HoleRadius * placement.Density, MathF.Max(MathF.Min(hole.Width, hole.Height) / 2, 0));
        var stamp = _holes[new HoleDesign(radius)].Stamp;
        for (var corner = 0; corner < 4; corner++)
        {
            // Corner 3 gives up 1 and right 1, the top right; one stamp serves all four.
            var (up, right) = Math.DivRem(corner, 2);
            var source = new Rect(1 + (right * radius), 1 + (up * radius), radius, radius);
            var target = new Rect(hole.X + (right * (hole.Width - radius)), hole.Y + (up * (hole.Height - radius)), radius, radius);
            brush.Draw(stamp, source, target, color);
        }
    }

    public void Fill(Rect target, Color color, in Matrix3x2 toWindow) =>
        brush.Draw(_holes[new HoleDesign(0)].Stamp, Middle, target, color, toWindow);
}
