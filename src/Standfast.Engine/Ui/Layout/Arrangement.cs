namespace Standfast.Engine.Ui;

/// <summary>The base of rows, columns and grids: places the active children in order and can size itself around them.</summary>
public abstract class Arrangement : Component, ILayout
{
    public Insets Padding { get; set; }

    public Alignment Align { get; set; } = Alignment.Center;

    public Fit Fit { get; set; }

    /// <summary>
    /// The words on the items are drawn at one size, the largest at which every one of them fits, so that a row of buttons
    /// reads as one row whatever a language makes of each word.
    /// </summary>
    public bool OneTextSize { get; set; }

    protected List<RectNode> Items { get; } = [];

    private readonly List<Label> _labels = [];
    private readonly List<TextBlock> _measures = [];

    protected Vector2 Room => RectNode.Size - Padding.Total;

    void ILayout.Prepare()
    {
        Items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { Active: true, IsDestroyed: false } child
                && child.Get<LayoutItem>() is not { Ignore: true })
            {
                Unstretch(child);
                Items.Add(child);
            }
        }

        SizeItems();
    }

    void ILayout.Arrange()
    {
        var content = MeasureItems();
        UiLayout.Resize(RectNode, Fit.Choose(content + Padding.Total, RectNode.Size));
        PlaceItems(Padding.Leading + ((Room - content) * Align.Lead()), content);
        if (OneTextSize)
        {
            ShareTextSize();
        }
    }

    protected abstract void SizeItems();

    protected abstract Vector2 MeasureItems();

    /// <summary>Places the items in a block of the given size whose top left corner is at the origin.</summary>
    protected abstract void PlaceItems(Vector2 origin, Vector2 content);

    private void ShareTextSize()
    {
        _labels.Clear();
        foreach (var item in Items)
        {
            item.FindAllInChildren(_labels, includeInactive: false);
        }

        while (_measures.Count < _labels.Count)
        {
            _measures.Add(new TextBlock());
        }

        var size = float.PositiveInfinity;
        for (var i = 0; i < _labels.Count; i++)
        {
            size = MathF.Min(size, _labels[i].FittingSize(_measures[i]));
        }

        foreach (var label in _labels)
        {
            label.Ceiling = size;
        }
    }

    // An item that grew with its parent while the parent grew around it would never come to rest.
    private static void Unstretch(RectNode child)
    {
        if (child.AnchorMin != child.AnchorMax)
        {
            var size = child.Size;
            child.AnchorMin = child.AnchorMax = new Vector2(0.5f);
            child.SizeDelta = size;
        }
    }
}
