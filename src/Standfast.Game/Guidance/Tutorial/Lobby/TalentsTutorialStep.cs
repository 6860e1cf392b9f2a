/*
 * Leads the player to the hero page and points at its upgrade button until no talent can be
 * upgraded. The end is judged in TickPage, so the lesson finishes only while the hero page is
 * showing.
 */
using Standfast.Talents;
using Standfast.UI.Hero;
using Standfast.UI.Lobby;

namespace Standfast.Tutorial;

/// <summary>Has the player buy the talents that he can pay for.</summary>
public sealed class TalentsTutorialStep(LobbyTutorialContext context, TalentService talentService) : LobbyTutorialStep(context)
{
    public override int Order => TutorialConstants.TalentsOrder;

    protected override PageId TutorPageId => PageId.Hero;

    public override bool CanStart() => base.CanStart() && talentService.CanUpgrade();

    protected override void TickPage()
    {
        var page = GetPage<PageHero>(PageId.Hero);
        // Checked before CanUpgrade, so that the animation of the last affordable upgrade plays
        // out before the lesson ends. A missing page falls through, and Highlight ignores its null
        // button.
        if (page is { IsAnimating: true })
        {
            ClearHighlight();
        }
        else if (talentService.CanUpgrade())
        {
            Highlight(page?.UpgradeButton, LargeMask);
        }
        else
        {
            IsStepFinished = true;
        }
    }
}
