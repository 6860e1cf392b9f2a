namespace Standfast.Programs;

/// <summary>Brings campaign progress in line at every start, since an unlock may have missed the last save.</summary>
public sealed class CampaignUnlockModule(UserStateFacade userState, CampaignFacade campaigns) : IInitializable
{
    public void Initialize()
    {
        var progress = userState.State.Campaign.Campaigns;

        var tutorial = campaigns.GetTutorialCampaign();
        if (progress.Any(entry => entry.Key != tutorial && entry.Value.IsUnlocked))
        {
            campaigns.Finish(tutorial);
        }

        foreach (var campaignId in progress.Keys.Where(campaigns.IsCampaignFinished).ToList())
        {
            campaigns.TryUnlockNext(campaignId);
        }
    }
}
