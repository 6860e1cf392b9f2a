/*
 * Reduces pointer callbacks and two settable flags to one state, shown as a colour fade on a
 * graphic. The flags are set through Change, which calls ShowState only when the resulting state
 * differs. Enabling clears hover and press and shows the state without a fade.
 */
namespace Standfast.Engine.Ui;

/// <summary>The toolkit's plain button: reports clicks and tints one graphic by its state.</summary>
public class Button : Component, IPressListener, IReleaseListener, IClickListener, IHoverListener
{
    private bool _isHovered;
    private bool _isPressed;

    public event Action? Clicked;

    /// <summary>The graphic to tint; the one on the button's own node unless set.</summary>
    public Graphic? Target { get; set; }

    public ButtonColors Colors { get; set; } = new();

    /// <summary>
    /// The initial value goes straight to the backing field, so construction does not run Change.
    /// </summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>Marks the button as the chosen one of several.</summary>
    public bool IsSelected { get; set => Change(ref field, value); }

    /// <summary>
    /// The order is the priority: a selected button shows Pressed while held, but stays Selected
    /// when merely hovered.
    /// </summary>
    public ButtonState State =>
        !Interactable ? ButtonState.Disabled
        : _isPressed ? ButtonState.Pressed
        : IsSelected ? ButtonState.Selected
        : _isHovered ? ButtonState.Highlighted
        : ButtonState.Normal;

    void IPressListener.OnPress(PointerEvent pointer) => Change(ref _isPressed, true);

    void IReleaseListener.OnRelease(PointerEvent pointer) => Change(ref _isPressed, false);

    void IHoverListener.OnHover(bool isOver) => Change(ref _isHovered, isOver);

    void IClickListener.OnClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Click();
        }
    }

    protected virtual void Click() => Clicked?.Invoke();

    protected virtual void ShowState(ButtonState state, bool instant) =>
        (Target ?? Node.Get<Graphic>())?.CrossFade(Colors.For(state), instant ? 0 : Colors.FadeDuration);

    protected override void OnEnable()
    {
        _isHovered = _isPressed = false;
        ShowState(State, instant: true);
    }

    private void Change(ref bool flag, bool value)
    {
        // State is computed from the flags, so it must be read before the flag changes. Hovering a
        // pressed button leaves it at Pressed and starts no fade.
        var before = State;
        flag = value;
        if (State != before && IsRunning)
        {
            ShowState(State, instant: false);
        }
    }
}
