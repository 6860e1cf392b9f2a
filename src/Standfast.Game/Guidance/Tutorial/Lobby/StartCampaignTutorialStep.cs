/*
 * Lights the start button on the home page and finishes by itself after ShowDuration, or sooner if
 * a battle starts. It adds no start condition of its own, so it can run in the lobby as soon as no
 * step of lower order can start.
 */
using Standfast.Timing;
using Standfast.UI.Lobby;

namespace Standfast.Tutorial;

/// <summary>Shows the start button for a few seconds; the player need not press it.</summary>
public sealed class StartCampaignTutorialStep(LobbyTutorialContext context, TimerService timerService) : LobbyTutorialStep(context)
{
    private static readonly TimeSpan ShowDuration = TimeSpan.FromSeconds(3);
    private static readonly Vector2 MaskSize = new(500f, 300f);

    private TimerId? _finishTimer;

    public override int Order => TutorialConstants.StartCampaignOrder;

    protected override PageId TutorPageId => PageId.Default;

    public override bool IsFinished() => IsStepFinished || IsBattleStarted;

    protected override void TickPage()
    {
        // Set once, on the first tick on the page; without ??= each tick would start another
        // timer.
        _finishTimer ??= timerService.SetTimer(ShowDuration, () => IsStepFinished = true);
        Highlight(GetPage<PageHome>(PageId.Default)?.StartButton, MaskSize);
    }
}
