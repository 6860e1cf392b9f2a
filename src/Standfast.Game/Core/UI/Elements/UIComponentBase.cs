/*
 * Turns pointer events into press, release and click events, with one flag deciding how they are
 * treated. While the flag is off, presses and releases are dropped and a click goes to the locked
 * event instead. Dimming is separate from locking, and SetEnabled sets both together.
 */
using Standfast.Engine.Ui;

namespace Standfast.UI.Core;

/// <summary>An element that can be clicked, and that can be locked and dimmed.</summary>
public abstract class UIComponentBase : UIBase, IReleaseListener, IClickListener
{
    public const float TransparentAlpha = 0.6f;
    public const float FullAlpha = 1;

    private Graphic[]? _graphicComponents;

    public event Action? OnClick;

    /// <summary>A click while the element is locked: the chance to explain why it cannot be used.</summary>
    public event Action? OnLockedClick;

    public event Action? OnDown;

    public event Action? OnUp;

    public bool ReceiveClicks { get; set; } = true;

    public virtual void SetClickFlag(bool receiveClicks) => ReceiveClicks = receiveClicks;

    public virtual void SetEnabled(bool isEnabled)
    {
        SetClickFlag(isEnabled);
        SetTransparent(isEnabled);
    }

    public virtual void SetTransparent(bool opaque) => SetTransparent(opaque, forceSearchGraphics: false);

    public void SetTransparent(bool opaque, bool forceSearchGraphics)
    {
        foreach (var graphic in GetGraphicComponents(forceSearchGraphics))
        {
            // The alpha is overwritten, not scaled: a graphic designed at 0.3 becomes 0.6 when
            // dimmed and 1 when restored.
            graphic.Alpha = opaque ? FullAlpha : TransparentAlpha;
        }
    }

    public Graphic[] GetGraphicComponents(bool forceSearchGraphics)
    {
        // The search result is kept, so graphics added to the children later are missed until a
        // caller forces a new search.
        if (_graphicComponents is null || forceSearchGraphics)
        {
            _graphicComponents = [.. Node.FindAllInChildren<Graphic>(includeInactive: true)];
        }

        return _graphicComponents;
    }

    /// <summary>
    /// Does not look at ReceiveClicks, so a direct call clicks even a locked element.
    /// </summary>
    public void PerformNormalClick()
    {
        PointerClicked();
        OnClick?.Invoke();
    }

    public void PerformLockedClick() => OnLockedClick?.Invoke();

    /// <summary>
    /// Drops every subscriber, including the Close handler that a window puts on its close button.
    /// </summary>
    public void ClearOnClick() => OnClick = null;

    public override void OnPress(PointerEvent pointer)
    {
        if (ReceiveClicks)
        {
            OnDown?.Invoke();
        }
    }

    public virtual void OnRelease(PointerEvent pointer)
    {
        // The flag is read again here, so an element locked between press and release raises
        // OnDown without OnUp.
        if (ReceiveClicks)
        {
            OnUp?.Invoke();
        }
    }

    void IClickListener.OnClick(PointerEvent pointer) => HandleClick(pointer);

    protected virtual void HandleClick(PointerEvent pointer)
    {
        if (ReceiveClicks)
        {
            PerformNormalClick();
        }
        else
        {
            PerformLockedClick();
        }
    }

    /// <summary>The element's own answer to a click, given before <see cref="OnClick"/> is raised.</summary>
    protected virtual void PointerClicked()
    {
    }
}
