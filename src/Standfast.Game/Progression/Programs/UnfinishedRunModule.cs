namespace Standfast.Programs;

/// <summary>Pays out a run that the game was closed or killed in, since only the way back to the lobby would have.</summary>
public sealed class UnfinishedRunModule(CampaignFacade campaigns) : IInitializable
{
    public void Initialize() => campaigns.SettleLeftRun();
}
