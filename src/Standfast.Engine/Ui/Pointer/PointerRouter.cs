/*
 * Compares the pointer with its place at the previous Route and sends out hover, then press or
 * drag, then lift, then wheel. A press picks the nearest listeners for release, click and drag
 * separately, and these nodes stay bound to the gesture wherever the pointer goes. Starting a drag
 * gives up the click, and may end the press early; lifting settles whatever is left.
 */
using Standfast.Engine.Inputs;

namespace Standfast.Engine.Ui;

/// <summary>Turns the raw pointer into presses, clicks, drags and wheel turns for the nodes under it.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    private const float DragThreshold = 20;

    private Vector2 _pressPosition;
    private Vector2 _lastPosition;
    private Node? _hovered;
    private Node? _toRelease;
    private Node? _toClick;
    private Node? _toDrag;
    private bool _isDragging;

    private PointerEvent Pointer => new(Input.PointerPosition, Input.Wheel.Y);

    public void Route()
    {
        var moved = Input.PointerPosition != _lastPosition;
        _lastPosition = Input.PointerPosition;
        // Hover is looked up only on movement, so a node that appears under a resting pointer
        // hears nothing until the pointer moves.
        if (moved)
        {
            Hover();
        }

        if (Input.PointerDown)
        {
            Press();
        }
        else if (moved && _toDrag is not null)
        {
            Drag();
        }

        // Not an else of the press: when both come in one Route, the press is sent first and the
        // click can still follow.
        if (Input.PointerUp)
        {
            Lift();
        }

        if (Input.Wheel.Y != 0)
        {
            Tell<IWheelListener>(Under<IWheelListener>(), static (listener, pointer) => listener.OnWheel(pointer));
        }
    }

    private void Hover()
    {
        var hovered = Under<IHoverListener>();
        if (hovered != _hovered)
        {
            // The old node hears the leave before the new one hears the arrival; either may be
            // null, which Tell passes over.
            Listeners.Tell<IHoverListener, bool>(_hovered, false, static (listener, isOver) => listener.OnHover(isOver));
            Listeners.Tell<IHoverListener, bool>(hovered, true, static (listener, isOver) => listener.OnHover(isOver));
            _hovered = hovered;
        }
    }

    private void Press()
    {
        _pressPosition = Input.PointerPosition;
        var target = ui.FindTarget(_pressPosition);
        // The three may be different nodes: a button can take the release and the click while the
        // list around it takes the drag.
        _toRelease = Listeners.Nearest<IReleaseListener>(target);
        _toClick = Listeners.Nearest<IClickListener>(target);
        _toDrag = Listeners.Nearest<IDragListener>(target);
        _isDragging = false;
        Tell<IPressListener>(Listeners.Nearest<IPressListener>(target), static (listener, pointer) => listener.OnPress(pointer));
        Tell<IDragListener>(_toDrag, static (listener, pointer) => listener.OnGrab(pointer));
    }

    private void Drag()
    {
        if (!_isDragging)
        {
            // Measured from the press, not from the last position, so slow movement adds up: 12
            // right and 16 down make 20, which starts the drag.
            var isShaky = Vector2.Distance(Input.PointerPosition, _pressPosition) < DragThreshold;
            if (isShaky && _toDrag?.Get<IDragListener>() is not { DragsAtOnce: true })
            {
                return;
            }

            StartDrag();
        }

        // The move that starts a drag is also its first step, so OnDragStart is followed at once
        // by OnDrag.
        Tell<IDragListener>(_toDrag, static (listener, pointer) => listener.OnDrag(pointer));
    }

    private void StartDrag()
    {
        _isDragging = true;

        // Scrolling a list by one of its buttons lets go of that button without clicking it.
        _toClick = null;
        // A node that listens for both keeps its press through the drag and hears the release on
        // lifting.
        if (_toRelease != _toDrag)
        {
            Release();
        }

        Tell<IDragListener>(_toDrag, static (listener, pointer) => listener.OnDragStart(pointer));
    }

    private void Lift()
    {
        // The pointer may leave and come back, as long as no drag began and the nearest click
        // listener under it is again the one from the press.
        var clicked = _toClick is not null && Under<IClickListener>() == _toClick ? _toClick : null;
        var dragged = _isDragging ? _toDrag : null;
        (_toClick, _toDrag, _isDragging) = (null, null, false);
        // The gesture's click and drag state is cleared before any listener runs. Release comes
        // first, then a click or a drag end, never both, since a started drag has cleared the
        // click.
        Release();
        Tell<IClickListener>(clicked, static (listener, pointer) => listener.OnClick(pointer));
        Tell<IDragListener>(dragged, static (listener, pointer) => listener.OnDragEnd(pointer));
    }

    private void Release()
    {
        Tell<IReleaseListener>(_toRelease, static (listener, pointer) => listener.OnRelease(pointer));
        // Forgotten once told, so a press that a drag ended early is not released again on
        // lifting.
        _toRelease = null;
    }

    private Node? Under<T>() => Listeners.Nearest<T>(ui.FindTarget(Input.PointerPosition));

    private void Tell<T>(Node? node, Action<T, PointerEvent> tell) => Listeners.Tell(node, Pointer, tell);
}
