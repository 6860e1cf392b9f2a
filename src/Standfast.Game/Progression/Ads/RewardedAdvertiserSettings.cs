using Standfast.Settings;

namespace Standfast.Ads;

/// <summary>The names by which the advert service knows the game and its one advert unit.</summary>
public sealed class RewardedAdvertiserSettings : FixedPathSettingsAssetSingleton<RewardedAdvertiserSettings>
{
    [Designer] private string _androidGameId = "";
    [Designer] private string _iosGameId = "";
    [Designer] private bool _testMode;
    [Designer] private string _androidAdUnitId = "";
    [Designer] private string _iosAdUnitId = "";

    public string AndroidGameId => _androidGameId;
    public string IosGameId => _iosGameId;
    public bool TestMode => _testMode;
    public string AndroidAdUnitId => _androidAdUnitId;
    public string IosAdUnitId => _iosAdUnitId;
}
