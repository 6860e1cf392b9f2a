namespace Standfast.Campaigns;

/// <summary>All campaigns, in the order in which they unlock.</summary>
public interface ICampaignMissionStorage
{
    IReadOnlyList<string> Campaigns { get; }

    ICampaignMissionConfig GetConfig(string campaignId);

    /// <returns>The campaign's place, counted from 0, or -1 when it is not stored.</returns>
    int GetOrder(ICampaignMissionConfig config);

    string? GetCampaignIdByOrder(int order);

    string GetDefaultHomeCampaignId();

    string GetCampaignId(ICampaignMissionConfig config);

    string GetTutorialCampaignId();
}
