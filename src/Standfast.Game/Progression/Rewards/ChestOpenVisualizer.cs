using Standfast.UI.Core;
using Standfast.UI.Rewards;

namespace Standfast.Rewards;

/// <summary>Shows opened chests that held an item in the reward window, one after another.</summary>
public sealed class ChestOpenVisualizer
{
    private readonly SignalBus _bus;
    private readonly UIManager _uiManager;
    private readonly Queue<ChestOpened> _eventsQueue = [];

    private RewardWindow? _currentWindow;

    public ChestOpenVisualizer(SignalBus bus, UIManager uiManager)
    {
        _bus = bus;
        _uiManager = uiManager;
        _bus.Subscribe<ChestOpened>(OnChestOpened);
        _uiManager.OnWindowDeactivated += OnWindowDeactivated;
    }

    public void PlayAll() => TryShowNext().Forget();

    private static bool MustShowWindow(IEnumerable<IReward> rewards) => rewards.Any(reward => reward.Visualize);

    private async Task TryShowNext()
    {
        // A window that went down with its scene was never closed, and must not hold up the queue for good.
        if (_currentWindow is { IsDestroyed: false } || _eventsQueue.Count == 0)
        {
            _bus.Fire(new AllChestRewardsIssued());
            return;
        }

        while (_eventsQueue.TryDequeue(out var opened))
        {
            if (MustShowWindow(opened.Rewards))
            {
                _currentWindow = await _uiManager.ActivateWindowAsync<RewardWindow>(new RewardWindowSetup(opened));
                return;
            }
        }
    }

    private void OnChestOpened(ChestOpened opened) => _eventsQueue.Enqueue(opened);

    private void OnWindowDeactivated(UIOverlayWindowBase window)
    {
        if (window == _currentWindow)
        {
            _currentWindow = null;
            PlayAll();
        }
    }
}
