using Standfast.Engine.Ui;

namespace Standfast.UI.Inventory;

/// <summary>What lies behind a scrolling grid of item cards: whole rows of empty sockets, and a note while there are few cards.</summary>
public sealed class ItemShelf : Component
{
    [Designer] private ScrollView _scroll = null!;
    [Designer] private Grid _sockets = null!;
    [Designer] private Template _socketTemplate = null!;
    [Designer] private int _minRows;
    [Designer] private Node _note = null!;

    /// <summary>The note lies over the sockets that follow this many, and gives way to a card that needs one of them.</summary>
    [Designer] private int _socketsBeforeNote;

    public void MakeRoomFor(int cardCount)
    {
        var rows = Math.Max((cardCount + _sockets.Columns - 1) / _sockets.Columns, _minRows);
        var sockets = _sockets.Node.Children;
        while (sockets.Count < rows * _sockets.Columns)
        {
            _socketTemplate.Instantiate(_sockets.Node);
        }

        for (var i = 0; i < sockets.Count; i++)
        {
            sockets[i].Active = i < rows * _sockets.Columns;
        }

        _note.Active = cardCount <= _socketsBeforeNote;

        // A merge or a highlight may ask where a card lies before the frame is over.
        UiLayout.Rebuild(Node);
    }

    /// <summary>Scrolls no further than it takes to show the whole card. A card that lies elsewhere is left alone.</summary>
    public void Reveal(ItemView card)
    {
        if (card.Node.FindInParents<ItemShelf>() != this)
        {
            return;
        }

        var (view, place) = (_scroll.Viewport.ScreenRect, card.RectNode.ScreenRect);
        var margin = _sockets.Padding.Top;
        var below = MathF.Max(view.YMin + margin - place.YMin, 0);
        var above = MathF.Max(place.YMax + margin - view.YMax, 0);
        _scroll.Content.AnchoredPosition += new Vector2(0, below - above);
        _scroll.Velocity = Vector2.Zero;
    }
}
