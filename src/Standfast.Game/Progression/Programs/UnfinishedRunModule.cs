using Standfast.State;

namespace Standfast.Programs;

/// <summary>Pays out a run that the game was closed or killed in, since only the way back to the lobby would have.</summary>
public sealed class UnfinishedRunModule : IInitializable
{
    private readonly CampaignFacade _campaigns;
    private string? _runCampaignId;

    public UnfinishedRunModule(CampaignFacade campaigns, UserStateFacade userState, SignalBus bus)
    {
        _campaigns = campaigns;

        // Taken as the record was loaded: the unlocks of this start may move the player on to the next campaign first.
        bus.Subscribe<StateInitialized>(_ => _runCampaignId = userState.State.Campaign.CurrentCampaignId);
    }

    public void Initialize() => _campaigns.SettleLeftRun(_runCampaignId);
}
