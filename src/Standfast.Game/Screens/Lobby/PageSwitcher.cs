using Standfast.Engine.Tweening;
using Standfast.UI.Core;

namespace Standfast.UI.Lobby;

/// <summary>The tab bar: its frame follows the current page.</summary>
public sealed class PageSwitcher : Component
{
    [Designer] private RectNode _selectionFrame = null!;
    [Designer] private Dictionary<PageId, RectNode> _buttons = [];

    private SignalBus _bus = null!;
    private Dictionary<PageId, PageButton> _uiButtons = [];
    private Tween? _moveTween;
    private PageId _chosen = PageId.Default;

    public void Construct(SignalBus bus)
    {
        _bus = bus;
        _bus.Subscribe<PageChanged>(OnPageChanged);
    }

    /// <summary>The lit plate, which slides from tab to tab.</summary>
    public RectNode Frame => _selectionFrame;

    /// <summary>The tab of the page shown or on its way in, where the plate is heading.</summary>
    public RectNode ChosenTab => _buttons[_chosen];

    public UIComponentBase GetPageButton(PageId pageId) => _uiButtons[pageId];

    protected override void OnCreate() => _uiButtons = _buttons.ToDictionary(tab => tab.Key, tab => tab.Value.Require<PageButton>());

    protected override void OnStart()
    {
        _uiButtons[PageId.Default].SetSelected(_moveTween is null);
        StartRoutine(FrameHomeTab());
    }

    protected override void OnDestroy() => _bus?.Unsubscribe<PageChanged>(OnPageChanged);

    // The tabs have their places only after the first layout.
    private IEnumerable<Wait> FrameHomeTab()
    {
        yield return Wait.NextFrame;
        var home = _buttons[PageId.Default];
        _selectionFrame.SizeDelta = home.SizeDelta;
        _selectionFrame.AnchoredPosition = home.AnchoredPosition;
    }

    private void OnPageChanged(PageChanged signal)
    {
        _chosen = signal.CurrentPage;
        _moveTween?.Kill();
        _moveTween = _selectionFrame
            .TweenAnchoredX(_buttons[signal.CurrentPage].AnchoredPosition.X, PageService.MoveDuration)
            .Eased(PageService.Easing);
        _uiButtons[signal.PrevPage].SetSelected(false);
        _uiButtons[signal.CurrentPage].SetSelected(true);
    }
}
