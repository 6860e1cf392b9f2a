using Standfast.UI.Core;

namespace Standfast.UI.Widgets;

/// <summary>Shows a badge while there is something to do at its place.</summary>
public abstract class UINotificator : UIComponentBase
{
    [Designer] private Node _notificatorTarget = null!;

    /// <summary>Where the badge is seen, while it is shown.</summary>
    public Rect? Badge => _notificatorTarget is RectNode { IsActiveInTree: true } badge ? badge.ScreenRect : null;

    public void ActivateNotificator() => _notificatorTarget.Active = true;

    public void DeactivateNotificator() => _notificatorTarget.Active = false;

    protected override void Initialize() => DeactivateNotificator();
}
