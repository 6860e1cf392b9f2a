using Standfast.Engine.Tweening;

namespace Standfast.UI.Lobby;

/// <summary>Slides each new page in from the side that it lies on.</summary>
public sealed class PageController : Component
{
    [Designer] private Dictionary<PageId, RectNode> _pages = [];

    private SignalBus _bus = null!;
    private Dictionary<PageId, LobbyPage?> _lobbyPages = [];
    private Tween? _animationPrev;
    private Tween? _animationNew;

    public void Construct(SignalBus bus, PageService pageService)
    {
        _bus = bus;
        _bus.Subscribe<PageChanged>(OnPageChanged);
        pageService.ResetToHome();
    }

    public T? GetPage<T>(PageId pageId)
        where T : LobbyPage => (T?)_lobbyPages[pageId];

    protected override void OnCreate() => _lobbyPages = _pages.ToDictionary(page => page.Key, page => page.Value.Get<LobbyPage>());

    protected override void OnDestroy() => _bus?.Unsubscribe<PageChanged>(OnPageChanged);

    private void OnPageChanged(PageChanged signal)
    {
        // The lock can open a frame before the last slide ends, and that slide has yet to switch its old page off.
        _animationPrev?.Complete();
        _animationNew?.Complete();

        var previous = _pages[signal.PrevPage];
        var next = _pages[signal.CurrentPage];
        previous.Active = next.Active = true;

        var entry = signal.PrevPage < signal.CurrentPage ? next.Size.X : -next.Size.X;
        next.AnchoredPosition = next.AnchoredPosition with { X = entry };
        _animationPrev = Slide(previous, -entry);
        _animationNew = Slide(next, 0).OnComplete(() => previous.Active = false);
    }

    private static Tween Slide(RectNode page, float x) => page.TweenAnchoredX(x, PageService.MoveDuration).Eased(PageService.Easing);
}
