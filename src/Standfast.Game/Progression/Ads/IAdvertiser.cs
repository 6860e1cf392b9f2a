namespace Standfast.Ads;

/// <summary>Shows rewarded adverts.</summary>
public interface IAdvertiser
{
    /// <summary>Calls back with whether the advert counts as watched.</summary>
    void ShowAds(string placement, Action<bool> onComplete);
}
