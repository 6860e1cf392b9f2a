using Standfast.Engine.Ui;

namespace Standfast.UI.Core;

/// <summary>A scene's screen root: where windows and popups go, and the dimmer that lies under the top popup.</summary>
public sealed class CoreCanvas : Component
{
    [Designer] private RectNode _windowsRoot = null!;
    [Designer] private RectNode _popupRoot = null!;
    [Designer] private RectNode _hintRoot = null!;
    [Designer] private RectNode _popupBlackBackground = null!;

    private Canvas _canvas = null!;
    private Raycaster _graphicRaycaster = null!;

    public RectNode WindowsRoot => _windowsRoot;

    public RectNode PopupRoot => _popupRoot;

    public RectNode HintRoot => _hintRoot;

    /// <summary>Brings a popup to the front, with the dimmer between it and all the others.</summary>
    public void ReorderPopups(UIBase? topTarget)
    {
        if (topTarget?.Node is { Parent: { } parent } top)
        {
            _popupBlackBackground.SiblingIndex = parent.Children.Count - 1;
            top.SiblingIndex = parent.Children.Count - 1;
        }
    }

    public void SetBackgroundVisibility(bool isVisible) => _popupBlackBackground.Active = isVisible;

    public void SetEnabled(bool isEnabled) => _canvas.Enabled = _graphicRaycaster.Enabled = isEnabled;

    protected override void OnCreate()
    {
        _canvas = Node.Require<Canvas>();
        _graphicRaycaster = Node.Require<Raycaster>();
    }
}
