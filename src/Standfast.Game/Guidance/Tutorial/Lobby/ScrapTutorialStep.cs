/*
 * Points at the scrap button on the home page for as long as a scrap purchase can be paid for. It
 * ends by asking ScrapService directly, not through IsStepFinished, so a player who can pay for
 * two boxes is led to the button twice.
 */
using Standfast.Scrap;
using Standfast.UI.Lobby;
using Standfast.UI.Rewards;

namespace Standfast.Tutorial;

/// <summary>Has the player open the scrap boxes that he can pay for.</summary>
public sealed class ScrapTutorialStep(LobbyTutorialContext context, ScrapService scrapService) : LobbyTutorialStep(context)
{
    public override int Order => TutorialConstants.ScrapOrder;

    protected override PageId TutorPageId => PageId.Default;

    public override bool CanStart() => base.CanStart() && scrapService.CanPurchase();

    /// <summary>
    /// The last purchase makes CanPurchase false while its rewards are still on show, so the open
    /// window holds the lesson until it is closed.
    /// </summary>
    public override bool IsFinished() => !scrapService.CanPurchase() && UIManager.FindWindow<RewardWindow>() is null;

    protected override void TickPage()
    {
        if (UIManager.IsAnyPopupVisible() || UIManager.IsAnyWindowVisible())
        {
            // Other popups and windows are left open here, and the button is lit again once they
            // are gone.
            ClearHighlight();
        }
        else
        {
            Highlight(GetPage<PageHome>(PageId.Default)?.ScrapButton, WideMask);
        }
    }
}
