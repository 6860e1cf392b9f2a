using Standfast.Engine.Tweening;
using Standfast.Timing;

namespace Standfast.UI.Lobby;

/// <summary>The lobby has begun to slide to another page.</summary>
public sealed record PageChanged(PageId PrevPage, PageId CurrentPage);

/// <summary>Knows which page of the lobby is shown, and refuses another while one is sliding in.</summary>
public sealed class PageService(SignalBus bus, TimerService timerService)
{
    public const float MoveDuration = 0.5f;
    public const Ease Easing = Ease.InOutQuad;

    public static readonly TimeSpan MoveDurationTimeSpan = TimeSpan.FromSeconds(MoveDuration);

    private readonly SignalBus _bus = bus;
    private readonly TimerService _timerService = timerService;

    private bool _isLocked;
    private PageId _currentPage = PageId.Default;

    public PageId CurrentPage
    {
        get => _currentPage;
        set
        {
            if (_isLocked || value == _currentPage)
            {
                return;
            }

            var previous = _currentPage;
            _currentPage = value;
            _bus.Fire(new PageChanged(previous, value));
            _isLocked = true;
            _timerService.SetTimer(MoveDurationTimeSpan, () => _isLocked = false);
        }
    }

    /// <summary>A new lobby opens on the home page, wherever the last one was heading when the battle began.</summary>
    public void ResetToHome() => _currentPage = PageId.Default;
}
