using System.Runtime.Serialization;
using Standfast.Utils;

namespace Standfast.State.States;

/// <summary>How far the player has come in each campaign, and which one is selected or running.</summary>
[DataContract]
public sealed class CampaignState
{
    [DataMember] public Dictionary<string, CampaignInfo> Campaigns { get; set; } = [];
    [DataMember] public string? CurrentCampaignId { get; set; }

    /// <summary>The run's level number, counted from 1.</summary>
    [DataMember] public int CurrentLevel { get; set; }

    public CampaignInfo EnsureCampaignId(string campaignId) => Campaigns.EnsureKey(campaignId, static _ => new CampaignInfo());

    public void Start(string campaignId)
    {
        CurrentCampaignId = campaignId;
        CurrentLevel = 1;
        EnsureCampaignId(campaignId).StartCount++;
    }
}

/// <summary>One campaign's progress over all runs.</summary>
[DataContract]
public sealed class CampaignInfo
{
    [DataMember] public bool IsUnlocked { get; set; }
    [DataMember] public bool IsPassed { get; set; }
    [DataMember] public int MaxLevel { get; set; }
    [DataMember] public int StartCount { get; set; }
}
