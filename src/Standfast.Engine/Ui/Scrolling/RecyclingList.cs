/*
 * Turns row heights into running offsets once, then searches them on each late update for the rows
 * that lie in the viewport. SetCount needs a Height handler, and must run again when rows or
 * heights change, since nothing else recomputes the offsets. Rows that leave the viewport go to a
 * spare stack, which is used up before new ones are instantiated.
 */
namespace Standfast.Engine.Ui;

/// <summary>A vertical list of any length that keeps only the rows in sight, and asks its owner to fill them.</summary>
public sealed class RecyclingList : ScrollView
{
    /// <summary>
    /// Row tops in ascending order, measured down from the content's top, plus a closing entry. Top
    /// padding 10, heights 50 and 70 and spacing 5 give 10, 65, 140.
    /// </summary>
    private readonly List<float> _tops = [];
    private readonly List<(int Index, RectNode Node)> _shown = [];
    private readonly Stack<RectNode> _spare = [];
    private Container? _container;

    public RecyclingList() => Horizontal = false;

    /// <summary>Asks for the row of an index to be written into a row node, which may have shown another before.</summary>
    public event Action<int, Node>? Fill;

    /// <summary>Asks how high the row of an index is.</summary>
    public event Func<int, int>? Height;

    public Template RowTemplate { get; set; } = null!;

    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    public int Count => Math.Max(_tops.Count - 1, 0);

    public void Construct(Container container) => _container = container;

    /// <summary>Starts over with this many rows, scrolled to the first.</summary>
    public void SetCount(int count)
    {
        var heightOf = Height ?? throw new InvalidOperationException($"Nothing tells the list '{Node.Name}' its row heights.");
        _tops.Clear();
        _tops.Add(Padding.Top);
        for (var i = 0; i < count; i++)
        {
            _tops.Add(_tops[i] + heightOf(i) + Spacing);
        }

        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1));
        Content.SizeDelta = new Vector2(0, _tops[^1] - Spacing + Padding.Bottom);
        Content.AnchoredPosition = Velocity = Vector2.Zero;
        // The range is empty, so every shown row is recycled; one kept from before could hold old
        // data or an old height.
        RecycleOutside(0, -1);
    }

    public override void LateUpdate()
    {
        // The base moves the content, so rows picked before this call would suit the previous
        // position.
        base.LateUpdate();
        if (Count == 0)
        {
            return;
        }

        var first = IndexAt(Content.AnchoredPosition.Y);
        var last = IndexAt(Content.AnchoredPosition.Y + Viewport.Size.Y);
        // Comes before showing, so that rows just released can be reused at once.
        RecycleOutside(first, last);
        for (var index = first; index <= last; index++)
        {
            if (!IsShown(index))
            {
                Show(index);
            }
        }
    }

    private int IndexAt(float depth)
    {
        // A miss returns the complement of the next larger entry, and the row wanted starts one
        // before that. With tops 10, 65, 140, depth 100 gives ~2, hence row 1. The clamp handles
        // depths in the top padding or past the last row.
        var found = _tops.BinarySearch(depth);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, Count - 1);
    }

    private bool IsShown(int index)
    {
        foreach (var row in _shown)
        {
            if (row.Index == index)
            {
                return true;
            }
        }

        return false;
    }

    private void RecycleOutside(int first, int last)
    {
        // Runs backwards because RemoveAt shifts the entries behind it.
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            var (index, node) = _shown[i];
            if (index < first || index > last)
            {
                node.Active = false;
                _spare.Push(node);
                _shown.RemoveAt(i);
            }
        }
    }

    private void Show(int index)
    {
        if (!_spare.TryPop(out var row))
        {
            row = (RectNode)(_container?.Instantiate(RowTemplate, Content) ?? RowTemplate.Instantiate(Content));
            row.AnchorMin = row.AnchorMax = Vector2.UnitY;
        }

        row.SizeDelta = new Vector2(Content.Size.X - Padding.Total.X, _tops[index + 1] - _tops[index] - Spacing);
        UiLayout.Place(row, new Vector2(Padding.Left, _tops[index]));
        row.Active = true;
        _shown.Add((index, row));
        // Filling comes last, so handlers find the row active, sized and placed.
        Fill?.Invoke(index, row);
    }
}
