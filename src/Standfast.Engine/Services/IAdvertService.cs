namespace Standfast.Engine.Services;

/// <summary>The platform's rewarded adverts. Every answer comes on the main thread, after the call that asked for it has returned.</summary>
public interface IAdvertService
{
    bool IsSupported { get; }

    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode, IAdvertInitializationListener listener);

    void Load(string unitId, IAdvertLoadListener listener);

    /// <summary>Shows the advert that was loaded last.</summary>
    void Show(string unitId, IAdvertShowListener listener);
}

/// <summary>Hears whether the advert service has started.</summary>
public interface IAdvertInitializationListener
{
    void OnInitialized();

    void OnInitializationFailed(AdvertError error, string message);
}

/// <summary>Hears whether an advert is ready.</summary>
public interface IAdvertLoadListener
{
    void OnLoaded(string unitId);

    void OnLoadFailed(string unitId, AdvertError error, string message);
}

/// <summary>Follows an advert while it is shown.</summary>
public interface IAdvertShowListener
{
    void OnShowStarted(string unitId);

    void OnShowClicked(string unitId);

    void OnShowFailed(string unitId, AdvertError error, string message);

    void OnShowCompleted(string unitId, AdvertCompletion state);
}

/// <summary>How an advert ended.</summary>
public enum AdvertCompletion
{
    Completed,
    Skipped,
    Unknown,
}

/// <summary>What went wrong with an advert.</summary>
public enum AdvertError
{
    NotInitialized,
    NoFill,
    NotReady,
    AlreadyShowing,
    Internal,
}
