namespace Standfast.Engine.Ui;

/// <summary>Keeps the open canvases: lays them out, routes the pointer into them and says what there is to draw.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly DisplayList _displayList = new();
    private readonly PointerRouter _router;

    public UiSystem() => _router = new PointerRouter(this);

    /// <summary>While true, presses are meant for a modal canvas, and code that reads the pointer directly should let them pass.</summary>
    public bool IsModalOpen => _canvases.Exists(static canvas => canvas.Modal);

    /// <summary>Everything to draw, back to front. Valid until the next question to this system.</summary>
    public ReadOnlySpan<DisplayItem> CollectGraphics() => _displayList.Collect(_canvases);

    /// <summary>The topmost graphic that stops the pointer at a point of the screen.</summary>
    public Graphic? HitTest(Vector2 point) => FindTopmost(point)?.Graphic;

    /// <summary>The node that a click at this point would be delivered to.</summary>
    public Node? FindClickable(Vector2 point) => Listeners.Nearest<IClickListener>(FindTarget(point));

    /// <summary>Whether a click on the middle of the node would reach it: it is shown, unclipped and not covered.</summary>
    public bool IsReachable(RectNode node) => FindClickable(node.ScreenRect.Center) == node;

    internal Node? FindTarget(Vector2 point) => FindTopmost(point) is { Interactable: true } item ? item.Graphic.Node : null;

    internal void RoutePointer() => _router.Route();

    internal void LayOut()
    {
        for (var i = 0; i < _canvases.Count; i++)
        {
            Guard.Run(_canvases[i].Node, UiLayout.Rebuild);
        }
    }

    internal void Add(Canvas canvas) => _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    private DisplayItem? FindTopmost(Vector2 point)
    {
        var items = CollectGraphics();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Blocks && items[i].Clip.Contains(point) && items[i].Graphic.Covers(point))
            {
                return items[i];
            }
        }

        return null;
    }
}
