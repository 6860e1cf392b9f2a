/*
 * Looks campaigns up by id, by place or by config in one designer-filled dictionary. The order of
 * its pairs is the campaigns' order, which both the id list and GetOrder follow, so a place from
 * one is valid in the other.
 */
using Standfast.Settings;

namespace Standfast.Campaigns;

/// <summary>The file that lists the campaigns.</summary>
public sealed class CampaignMissionAssetStorage
    : FixedPathSettingsAssetSingleton<CampaignMissionAssetStorage>, ICampaignMissionStorage
{
    [Designer] private string _tutorialCampaignId = "";
    [Designer] private string _defaultHomeCampaignId = "";
    [Designer] private SerializableDictionary<string, CampaignMissionAsset> _campaigns = new();

    /// <summary>
    /// Built on first use and then kept, so pairs changed later do not show here.
    /// </summary>
    public IReadOnlyList<string> Campaigns => field ??= [.. _campaigns.KeyValuePairs.Select(pair => pair.Key)];

    public ICampaignMissionConfig GetConfig(string campaignId) => _campaigns.Dictionary[campaignId];

    public int GetOrder(ICampaignMissionConfig config) => Array.FindIndex(_campaigns.KeyValuePairs, pair => pair.Value == config);

    public string? GetCampaignIdByOrder(int order) => Campaigns.ElementAtOrDefault(order);

    public string GetDefaultHomeCampaignId() => _defaultHomeCampaignId;

    /// <summary>
    /// An unknown config has place -1, for which ElementAtOrDefault gives null, and that becomes
    /// the exception.
    /// </summary>
    public string GetCampaignId(ICampaignMissionConfig config) =>
        GetCampaignIdByOrder(GetOrder(config))
        ?? throw new ArgumentOutOfRangeException(nameof(config), $"Campaign config '{config}' is not found");

    public string GetTutorialCampaignId() => _tutorialCampaignId;
}
