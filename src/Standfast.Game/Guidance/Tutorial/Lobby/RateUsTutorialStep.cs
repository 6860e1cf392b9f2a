/*
 * Opens the rate-us popup on the default lobby page once the player's latest campaign was a win
 * outside the tutorial campaign. The base Tick calls TickPage only on that page, with no battle
 * running and no purchase or reward in the way.
 */
using Standfast.Campaigns;
using Standfast.RateUs;
using Standfast.UI.Lobby;

namespace Standfast.Tutorial;

/// <summary>After the first real victory, asks how the player likes the game until he has answered.</summary>
public sealed class RateUsTutorialStep(LobbyTutorialContext context, RateService rateService, CampaignManager campaignManager)
    : LobbyTutorialStep(context)
{
    public override int Order => TutorialConstants.RateUsOrder;

    protected override PageId TutorPageId => PageId.Default;

    /// <summary>
    /// With no last campaign status the pattern fails, so the lesson does not start.
    /// </summary>
    public override bool CanStart() =>
        base.CanStart()
        && campaignManager.GetLastCampaignStatus() is { StopReason: StopCampaignReason.Win } status
        && status.CampaignId != campaignManager.GetTutorialCampaignId();

    protected override void TickPage()
    {
        if (rateService.IsRated)
        {
            // IsFinished reads this flag on the next tick, and only then does TutorialService
            // record the step.
            IsStepFinished = true;
        }
        else if (UIManager.FindPopup<RateUsPopup>() is null)
        {
            // Tried again on each tick without the popup, so closing it unanswered brings another
            // attempt.
            rateService.TryShowPopup();
        }
    }
}
