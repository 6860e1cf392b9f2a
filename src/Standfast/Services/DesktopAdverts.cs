/*
 * Plays the part of an advert network in three steps that must succeed in order: initialise, load,
 * show. Each public call starts a task that waits for the next frame before it checks the state
 * and answers its listener. The settable failures are read after that wait, so a value set in the
 * meantime still counts.
 */
using Standfast.Engine.Services;

namespace Standfast.Desktop.Services;

/// <summary>An advert service whose only advert is a card with a countdown.</summary>
public sealed class DesktopAdverts(Container container) : IAdvertService
{
    private const string FailureMessage = "No advert can be shown";

    /// <summary>
    /// Holds the outcome of the latest load, whatever its unit id; a failed load clears it.
    /// </summary>
    private bool _isLoaded;
    private bool _isShowing;

    public bool IsSupported => true;

    public bool IsInitialized { get; private set; }

    /// <summary>While set, the service cannot be initialised.</summary>
    public AdvertError? InitializationFailure { get; set; }

    /// <summary>While set, no advert can be loaded.</summary>
    public AdvertError? LoadFailure { get; set; }

    /// <summary>While set, an advert fails before its card is shown.</summary>
    public AdvertError? ShowFailure { get; set; }

    public void Initialize(string gameId, bool testMode, IAdvertInitializationListener listener) => InitializeAsync(listener).Forget();

    public void Load(string unitId, IAdvertLoadListener listener) => LoadAsync(unitId, listener).Forget();

    public void Show(string unitId, IAdvertShowListener listener) => ShowAsync(unitId, listener).Forget();

    private async Task InitializeAsync(IAdvertInitializationListener listener)
    {
        await Wait.NextFrame.AsTask();
        IsInitialized = InitializationFailure is null;
        if (InitializationFailure is { } error)
        {
            listener.OnInitializationFailed(error, FailureMessage);
            return;
        }

        listener.OnInitialized();
    }

    private async Task LoadAsync(string unitId, IAdvertLoadListener listener)
    {
        await Wait.NextFrame.AsTask();
        // A missing initialisation outranks LoadFailure.
        var failure = IsInitialized ? LoadFailure : AdvertError.NotInitialized;
        _isLoaded = failure is null;
        if (failure is { } error)
        {
            listener.OnLoadFailed(unitId, error, FailureMessage);
            return;
        }

        listener.OnLoaded(unitId);
    }

    private async Task ShowAsync(string unitId, IAdvertShowListener listener)
    {
        await Wait.NextFrame.AsTask();
        // The order decides which error is reported: an advert already on screen comes first, then
        // a missing load, and ShowFailure only when neither applies. Null means that the card may
        // open.
        if ((_isShowing ? AdvertError.AlreadyShowing : _isLoaded ? ShowFailure : AdvertError.NotReady) is { } error)
        {
            listener.OnShowFailed(unitId, error, FailureMessage);
            return;
        }

        var card = container.OpenCard<AdvertCard>();
        card.Clicked += () => listener.OnShowClicked(unitId);
        // There is no await between the check above and this line, so when two Show calls resume
        // one after the other, the second finds the flag set and gets AlreadyShowing.
        _isShowing = true;
        listener.OnShowStarted(unitId);
        var completion = await card.Answer;
        // Cleared before the listener hears of the end, so the service no longer counts as showing
        // when OnShowCompleted runs.
        _isShowing = false;
        listener.OnShowCompleted(unitId, completion);
    }
}
