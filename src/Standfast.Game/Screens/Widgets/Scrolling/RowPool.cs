namespace Standfast.UI.Widgets;

/// <summary>Lends a few row objects to the data rows that are in sight, and reports each loan and return.</summary>
internal sealed class RowPool
{
    private readonly Dictionary<RectNode, int> _elements = [];
    private readonly Dictionary<int, RectNode> _visibleIndex = [];
    private readonly Queue<RectNode> _disabledElements = [];
    private readonly Action<int, int> _elementEnabled;
    private readonly Action<int> _elementDisabled;

    public RowPool(IEnumerable<RectNode> elements, Action<int, int> elementEnabled, Action<int> elementDisabled)
    {
        _elementEnabled = elementEnabled;
        _elementDisabled = elementDisabled;
        foreach (var element in elements)
        {
            _elements.Add(element, _elements.Count);
            Free(element);
        }
    }

    /// <summary>Shows the data rows from the first to the last, as far as the row objects go.</summary>
    public void Show(int first, int last, Func<int, Vector2> positionOf)
    {
        foreach (var (index, element) in _visibleIndex)
        {
            if (index < first || index > last)
            {
                _visibleIndex.Remove(index);
                Free(element);
            }
        }

        for (var index = first; index <= last && _disabledElements.Count > 0; index++)
        {
            if (!_visibleIndex.ContainsKey(index))
            {
                var element = _visibleIndex[index] = _disabledElements.Dequeue();
                element.AnchoredPosition = positionOf(index);
                _elementEnabled(_elements[element], index);
            }
        }
    }

    public void Refresh()
    {
        foreach (var (index, element) in _visibleIndex)
        {
            _elementEnabled(_elements[element], index);
        }
    }

    private void Free(RectNode element)
    {
        _disabledElements.Enqueue(element);
        _elementDisabled(_elements[element]);
    }
}
