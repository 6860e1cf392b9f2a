namespace Standfast.UI.Core;

/// <summary>
/// What an element listens to while it is shown. Each subscription is written once, beside the way to undo it, and
/// the element undoes them all when it is hidden, so that none is left behind to call a screen that has gone.
/// </summary>
public sealed class Subscriptions
{
    private readonly List<Action> _undos = [];

    public void Signal<T>(SignalBus bus, Action<T> handler)
    {
        bus.Subscribe(handler);
        _undos.Add(() => bus.Unsubscribe(handler));
    }

    public void Click(UIComponentBase element, Action handler)
    {
        element.OnClick += handler;
        _undos.Add(() => element.OnClick -= handler);
    }

    /// <summary>Any other event, by how to add the handler and how to take it away again.</summary>
    public void Add(Action subscribe, Action unsubscribe)
    {
        subscribe();
        _undos.Add(unsubscribe);
    }

    public void UndoAll()
    {
        // The list is emptied first, so that an undo that hides another element cannot come back here and undo twice.
        var undos = _undos.ToArray();
        _undos.Clear();
        foreach (var undo in undos)
        {
            undo();
        }
    }
}
