/*
 * Lays out items along one axis, index 0 (x) for a row and 1 (y) for a column, so the same code
 * serves both. The layout pass has SizeItems hand down the thickness before the children are laid
 * out. Afterwards MeasureItems shares out the spare length and adds up the block, which PlaceItems
 * then walks from its top left corner.
 */
namespace Standfast.Engine.Ui;

/// <summary>Places children side by side, left to right.</summary>
public sealed class Row() : LineArrangement(along: 0);

/// <summary>Places children one under another.</summary>
public sealed class Column() : LineArrangement(along: 1);

/// <summary>Places children one after another along an axis.</summary>
public abstract class LineArrangement(int along) : Arrangement
{
    public float Spacing { get; set; }

    /// <summary>Children fill the line's thickness: the height of a row, the width of a column.</summary>
    public bool Stretch { get; set; }

    /// <summary>Children share the line's length equally.</summary>
    public bool Share { get; set; }

    private int Across => 1 - along;

    private float Gaps => Spacing * Math.Max(Items.Count - 1, 0);

    protected override void SizeItems()
    {
        if (!Stretch)
        {
            return;
        }

        foreach (var item in Items)
        {
            UiLayout.Resize(item, item.Size.WithElement(Across, Room[Across]));
        }
    }

    protected override Vector2 MeasureItems()
    {
        // Must come before the sum, since growing changes the lengths that are added up.
        GrowItems();
        var content = Vector2.Zero.WithElement(along, Gaps);
        foreach (var item in Items)
        {
            content[along] += item.Size[along];
            content[Across] = MathF.Max(content[Across], item.Size[Across]);
        }

        return content;
    }

    protected override void PlaceItems(Vector2 origin, Vector2 content)
    {
        foreach (var item in Items)
        {
            var lead = (content - item.Size) * Align.Lead();
            // The origin already holds the block's alignment along the line, so each item adds
            // only its own lead across it.
            UiLayout.Place(item, origin + lead.WithElement(along, 0));
            origin[along] += item.Size[along] + Spacing;
        }
    }

    /// <summary>
    /// Splits by weight what gaps and fixed items leave: with room 300, gaps 20 and a fixed item of
    /// 80, spare is 200, so Grow 1 and 3 get 50 and 150. An overfull line gives growing items
    /// length 0.
    /// </summary>
    private void GrowItems()
    {
        var spare = Room[along] - Gaps;
        var shares = 0f;
        foreach (var item in Items)
        {
            var share = ShareOf(item);
            shares += share;
            spare -= share > 0 ? 0 : item.Size[along];
        }

        foreach (var item in Items)
        {
            var share = ShareOf(item);
            if (share > 0 && UiLayout.Resize(item, item.Size.WithElement(along, MathF.Max(spare, 0) * share / shares)))
            {
                // The item's children were laid out at its old length, so they are done again
                // before it is measured.
                UiLayout.Rebuild(item);
            }
        }
    }

    private float ShareOf(RectNode item) => Share ? 1 : item.Get<LayoutItem>()?.Grow ?? 0;
}
