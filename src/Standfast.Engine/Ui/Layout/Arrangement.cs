namespace Standfast.Engine.Ui;

/// <summary>The base of rows, columns and grids: places the active children in order and can size itself around them.</summary>
public abstract class Arrangement : Component, ILayout
{
    public Insets Padding { get; set; }

    public Alignment Align { get; set; } = Alignment.Center;

    public Fit Fit { get; set; }

    protected List<RectNode> Items { get; } = [];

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
    }

    protected abstract void SizeItems();

    protected abstract Vector2 MeasureItems();

    /// <summary>Places the items in a block of the given size whose top left corner is at the origin.</summary>
    protected abstract void PlaceItems(Vector2 origin, Vector2 content);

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
