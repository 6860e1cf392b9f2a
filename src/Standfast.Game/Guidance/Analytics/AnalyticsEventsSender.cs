/*
 * Completes an event's parameters and passes it to the analytics service. Player data and campaign
 * counts come from the user state, performance figures from AppHealthManager's latest samples.
 */
using System.Globalization;
using Standfast.Engine.Services;
using Standfast.State;

namespace Standfast.Analytics;

/// <summary>Hands events to the analytics service, each with who is playing and how well the game runs for them.</summary>
public sealed class AnalyticsEventsSender(UserStateService userStateService, AppHealthManager appHealthManager, IAnalyticsService analytics)
{
    public void SendEvent(string eventName, Dictionary<string, object?>? parameters = null)
    {
        parameters ??= [];
        // Writes into the caller's dictionary, and a common key such as fps replaces an entry of
        // the same name.
        Enhance(parameters);
        analytics.Report(eventName, parameters);
    }

    public void Flush() => analytics.Flush();

    private void Enhance(Dictionary<string, object?> parameters)
    {
        // Before the state is loaded an event still goes out, only without the common parameters,
        // performance figures included.
        if (userStateService.State is not { } state)
        {
            return;
        }

        var player = state.PlayerInfo;
        parameters["user_id"] = player.Id;
        parameters["registration_date"] = player.RegistrationDate.ToString("O", CultureInfo.InvariantCulture);
        // Time since registration as text: 3 days and 4 hours give 03.04:00:00.
        parameters["ltv"] = (WallClock.UtcNow - player.RegistrationDate).ToString(@"dd\.hh\:mm\:ss", CultureInfo.InvariantCulture);
        // One key per campaign, so the number of parameters grows with the campaigns in the state.
        foreach (var (campaignId, campaign) in state.Campaign.Campaigns)
        {
            parameters[$"campaign_{campaignId}_start_count"] = campaign.StartCount;
        }

        parameters["fps"] = appHealthManager.Fps;
        parameters["ram_allocated"] = appHealthManager.AllocatedRam;
        parameters["ram_reserved"] = appHealthManager.ReservedRam;
        parameters["ram_mono"] = appHealthManager.ManagedRam;
    }
}
