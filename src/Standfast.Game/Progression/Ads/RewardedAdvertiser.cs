/*
 * Keeps a rewarded advert loaded ahead of need and shows it on request. Initialize starts the
 * service and the first load; the service then reports back through the listener methods, which
 * log, fire AdsStage and schedule the next load after a failed load or a finished show. ShowAds
 * stores the caller's callback in _onComplete, and CallOnComplete answers it once the show has
 * ended or failed. _isAdLoaded decides whether a show may begin.
 */
using Standfast.Engine.Services;
using Standfast.Timing;

namespace Standfast.Ads;

/// <summary>Keeps one advert of the platform's service loaded, and shows it for every placement.</summary>
public sealed class RewardedAdvertiser(
    RewardedAdvertiserSettings settings,
    SignalBus bus,
    TimerService timerService,
    IAdvertService adverts)
    : IAdvertiser, IAdvertInitializationListener, IAdvertLoadListener, IAdvertShowListener, IInitializable
{
    /// <summary>
    /// Spaces out the attempts, so that a load that keeps failing is retried after a second and not
    /// in a tight loop.
    /// </summary>
    private static readonly TimeSpan ReloadDelay = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan CompletionDelay = TimeSpan.FromSeconds(0.1);

    private readonly RewardedAdvertiserSettings _settings = settings;
    private readonly SignalBus _bus = bus;
    private readonly TimerService _timerService = timerService;
    private readonly IAdvertService _adverts = adverts;

    private Action<bool>? _onComplete;
    /// <summary>
    /// Set by OnLoaded and cleared when LoadAds begins the next load.
    /// </summary>
    private bool _isAdLoaded;

    public void Initialize()
    {
        // On an unsupported platform nothing is ever loaded, so ShowAds answers false each time.
        if (!_adverts.IsInitialized && _adverts.IsSupported)
        {
            _adverts.Initialize(_settings.AndroidGameId, _settings.TestMode, this);
            LoadAds();
        }
    }

    public void ShowAds(string placement, Action<bool> onComplete)
    {
        if (!_isAdLoaded)
        {
            // Answered at once, within the call, whereas the answer to a real show comes later
            // from a timer. Callers must cope with both.
            onComplete(false);
            return;
        }

        _onComplete = onComplete;
        _adverts.Show(GetAdUnitId(), this);
    }

    void IAdvertInitializationListener.OnInitialized()
    {
        Log.Info("Ads initialization complete");
        LoadAdsDelayed();
    }

    void IAdvertInitializationListener.OnInitializationFailed(AdvertError error, string message) =>
        Log.Error($"Error when initializing ads: {error}. {message}");

    void IAdvertLoadListener.OnLoaded(string unitId)
    {
        Log.Info("Ads loaded");
        _bus.Fire(new AdsStage(unitId, "loaded"));
        _isAdLoaded = true;
    }

    void IAdvertLoadListener.OnLoadFailed(string unitId, AdvertError error, string message)
    {
        Log.Error($"Ads '{unitId}' failed loading {error}. {message}");
        _bus.Fire(new AdsStage(unitId, "loading_failed", $"{error}. {message}"));
        // Each failure schedules another attempt, until one loads.
        LoadAdsDelayed();
    }

    void IAdvertShowListener.OnShowStarted(string unitId)
    {
        Log.Info($"Ads '{unitId}' started showing");
        _bus.Fire(new AdsStage(unitId, "show_started"));
    }

    void IAdvertShowListener.OnShowClicked(string unitId)
    {
        Log.Info($"Ads '{unitId} show clicked");
        _bus.Fire(new AdsStage(unitId, "show_clicked"));
    }

    void IAdvertShowListener.OnShowFailed(string unitId, AdvertError error, string message)
    {
        Log.Error($"Ads '{unitId}' failed showing {error}. {message}");
        _bus.Fire(new AdsStage(unitId, "show_failed", $"{error}. {message}"));
        CallOnComplete(false);
        LoadAdsDelayed();
    }

    void IAdvertShowListener.OnShowCompleted(string unitId, AdvertCompletion state)
    {
        Log.Info($"Ads '{unitId} show completed {state}");

        // The service decides when skipping is allowed, so a skipped advert counts as watched.
        CallOnComplete(true);
        LoadAdsDelayed();
        _bus.Fire(new AdsStage(unitId, "show_completed"));
        // AdsShown is not deferred as AdsStage is, so its listeners hear of it before the
        // "show_completed" stage arrives. Both carry the advert unit's id, not the placement given
        // to ShowAds.
        _bus.Fire(new AdsShown(unitId));
    }

    private string GetAdUnitId() => _settings.AndroidAdUnitId;

    private void LoadAds()
    {
        // Cleared before the request, so that ShowAds refuses until OnLoaded confirms the new
        // advert.
        _isAdLoaded = false;
        try
        {
            _adverts.Load(GetAdUnitId(), this);
        }
        catch (Exception error)
        {
            // Logged and not passed on, so that a throwing service cannot break Initialize or the
            // timer that called this.
            Log.Error($"Could not load ads: {error}");
        }
    }

    private void LoadAdsDelayed() => _timerService.SetTimer(ReloadDelay, LoadAds);

    /// <summary>
    /// Answers the stored callback CompletionDelay after the service's report, and does nothing if
    /// no show was asked for.
    /// </summary>
    private void CallOnComplete(bool isWatched)
    {
        // Taken now, so that the answer goes to whoever asked for this advert, even if another is asked for during the delay.
        if (_onComplete is { } onComplete)
        {
            _timerService.SetTimer(CompletionDelay, () => onComplete(isWatched));
        }
    }
}
