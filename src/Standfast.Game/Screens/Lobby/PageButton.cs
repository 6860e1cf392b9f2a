/*
 * Passes a click on the tab to PageService as a wish for its page, and scales the icon when
 * SetSelected is called from outside.
 */
using Standfast.Engine.Tweening;
using Standfast.UI.Core;

namespace Standfast.UI.Lobby;

/// <summary>A tab. Its picture stands taller while its page is shown.</summary>
public sealed class PageButton : UIComponentBase
{
    [Designer] private PageId _pageId;
    [Designer] private Node _icon = null!;
    [Designer] private float _restingScale = 1;

    private PageService _pageService = null!;

    public void Construct(PageService pageService) => _pageService = pageService;

    public void SetSelected(bool isSelected)
    {
        // A scaling still under way would compete with the new one for the same icon.
        _icon.KillTweens();
        _icon.TweenScale(isSelected ? 1 : _restingScale, PageService.MoveDuration).Eased(Ease.OutBack);
    }

    protected override void Initialize() => _icon.LocalScale = new Vector3(_restingScale);

    /// <summary>
    /// The tab does not light itself, because PageService may refuse the change; PageSwitcher
    /// lights it on PageChanged.
    /// </summary>
    protected override void PointerClicked() => _pageService.CurrentPage = _pageId;
}
