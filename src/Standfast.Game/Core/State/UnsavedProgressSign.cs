using Standfast.UI.Core;
using Standfast.UI.Lobby;

namespace Standfast.State;

/// <summary>
/// A line low on every screen that says, for as long as saving fails, that what is played now is not being kept.
/// The box that tells why is shown once; this stays until a save goes through.
/// </summary>
/// <remarks>
/// Over the lobby's tab bar it keeps to the half away from the lit plate and the chosen tab, which both rise above the bar.
/// When the plate slides to the other half, the line waits until the plate has crossed the middle and then stands on the
/// half the plate has left. A window hides the bar, and then the line goes down to its corner.
/// </remarks>
public sealed class UnsavedProgressSign : Component, IUpdatable
{
    [Designer] private RectNode _sign = null!;

    // The lobby's tab bar.
    [Designer] private PageSwitcher? _tabs;

    // How high the line stands while it is over the tab bar.
    [Designer] private float _overTabs;

    private UserStateService? _userStateService;
    private UIManager? _uiManager;
    private float _corner;

    public void Construct(UserStateService userStateService, UIManager uiManager) =>
        (_userStateService, _uiManager) = (userStateService, uiManager);

    protected override void OnCreate() => _corner = RectNode.AnchoredPosition.Y;

    public void Update()
    {
        var isShown = _userStateService?.Failure is not null;
        var isOverTabs = _tabs is { Node.IsActiveInTree: true } && _uiManager?.GetActiveWindow() is null;
        var isOnRight = false;
        if (isShown && isOverTabs)
        {
            isOnRight = IsOnLeft(_tabs!.Frame);
            isShown = isOnRight == IsOnLeft(_tabs.ChosenTab);
        }

        if (_sign.Active != isShown)
        {
            _sign.Active = isShown;
        }

        RectNode.AnchoredPosition = RectNode.AnchoredPosition with { Y = isOverTabs ? _overTabs : _corner };
        var side = isOnRight ? 1f : 0f;
        _sign.AnchorMin = _sign.AnchorMax = _sign.Pivot = new Vector2(side, 0f);
    }

    private static bool IsOnLeft(RectNode tab) => tab.ScreenRect.Center.X < Screen.Width / 2f;
}
