/*
 * Gives the reasons for stopping a campaign run, and pairs one with its campaign.
 */
namespace Standfast.Campaigns;

public enum StopCampaignReason
{
    Win = 0,
    Lose = 1,
    Pause = 2,
}

/// <summary>How a run ended.</summary>
public sealed record CampaignStatus(string CampaignId, StopCampaignReason StopReason);
