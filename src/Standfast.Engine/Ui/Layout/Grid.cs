namespace Standfast.Engine.Ui;

/// <summary>Places children in equal cells, row by row.</summary>
public sealed class Grid : Arrangement
{
    public Vector2 Cell { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; 0 takes as many as the width holds.</summary>
    public int Columns { get; set; }

    /// <summary>Aligns a row that is not full by itself, instead of keeping it in the columns from the left.</summary>
    public bool AlignLastRow { get; set; }

    private Vector2 Step => Cell + Spacing;

    private int RowLength => Columns > 0 ? Columns : Math.Max((int)((Room.X + Spacing.X + 0.5f) / Step.X), 1);

    protected override void SizeItems()
    {
        foreach (var item in Items)
        {
            UiLayout.Resize(item, Cell);
        }
    }

    protected override Vector2 MeasureItems()
    {
        var rows = (Items.Count + RowLength - 1) / RowLength;
        return Vector2.Max((new Vector2(RowLength, rows) * Step) - Spacing, Vector2.Zero);
    }

    protected override void PlaceItems(Vector2 origin, Vector2 content)
    {
        var rowLength = RowLength;
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, rowLength);
            var missing = AlignLastRow ? Math.Max(((row + 1) * rowLength) - Items.Count, 0) : 0;
            UiLayout.Place(Items[i], origin + (new Vector2(column + (missing * Align.Lead().X), row) * Step));
        }
    }
}
