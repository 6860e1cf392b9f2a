/*
 * Declares the messages that CampaignManager fires on the signal bus, from choosing a campaign
 * through its levels to the end of the run.
 */
using Standfast.Levels;

namespace Standfast.Campaigns;

public sealed record CampaignSelected(string CampaignId);

/// <summary>Fired once the first level is running, so after that level's <see cref="CampaignLevelStarted"/>.</summary>
public sealed record CampaignStarted(string CampaignId);

public sealed record CampaignLevelStarted(
    string CampaignId, int LevelNumber, int PlayerHealth, string PlayerWeaponId, ILevelConfig LevelConfig);

public sealed record CampaignLevelFinished(string CampaignId, int LevelNumber, ILevelConfig LevelConfig, StopCampaignReason Reason);

public sealed record CampaignFinished(
    string CampaignId,
    int LevelNumber,
    StopCampaignReason Reason,
    int PlayerHealth,
    string PlayerWeaponId,
    int TotalCampaignDurationSeconds,
    ILevelConfig LevelConfig);

/// <summary>
/// Fired only when a won level beats the stored best, and before the current level number moves on.
/// </summary>
public sealed record NewCampaignLevelReached(string CampaignId, int MaxLevel);
