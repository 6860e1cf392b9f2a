/*
 * Stores whether the matter is settled in the device's preferences and runs the store's review.
 * The popup sets IsRated itself on a bad answer and calls ScheduleRateApp on a good one. That
 * method retries by timer until the player is at home, then starts Review as a routine on
 * RoutineRunner, as the service is no component.
 */
using Standfast.Engine.Services;
using Standfast.Levels;
using Standfast.Timing;
using Standfast.UI.Core;
using Standfast.UI.Lobby;
using Standfast.Utils;

namespace Standfast.RateUs;

/// <summary>Asks once on each device how the player likes the game, and leads a happy player to the store's review.</summary>
public sealed class RateService(
    TimerService timerService,
    UIManager uiManager,
    BattleService battleService,
    PageService pageService,
    RoutineRunner routineRunner,
    Preferences preferences,
    IReviewService reviews)
{
    public const string PlayerPrefsKey = "IsRated";

    public static readonly TimeSpan RateCheckInterval = TimeSpan.FromSeconds(1);

    public bool IsRated
    {
        get => preferences.GetInt(PlayerPrefsKey) == 1;
        set => preferences.SetInt(PlayerPrefsKey, value ? 1 : 0);
    }

    private bool IsAtHome => battleService.CurrentLevel is null && uiManager.CoreCanvas is not null && pageService.CurrentPage == PageId.Default;

    public void TryShowPopup()
    {
        if (!IsRated)
        {
            uiManager.ActivatePopup<RateUsPopup>(new RateUsSetup());
        }
    }

    /// <summary>Starts the review as soon as the player is on the home page.</summary>
    public void ScheduleRateApp()
    {
        if (IsRated)
        {
            return;
        }

        if (!IsAtHome)
        {
            // Calls this same method again, so IsRated is rechecked each second and an answer
            // given meanwhile ends the wait.
            timerService.SetTimer(RateCheckInterval, ScheduleRateApp, "RateUs");
            return;
        }

        Log.Info("[RateUs] Showing in-app rate dialog");
        routineRunner.StartRoutine(Review());
        Log.Info("[RateUs] In-app rate dialog has been shown");
        // Set once the routine has started, without waiting for its outcome, so a failed review is
        // not offered again.
        IsRated = true;
    }

    private IEnumerable<Wait> Review()
    {
        var request = reviews.RequestAsync();
        yield return Wait.Until(() => request.IsCompleted);

        var error = request.Result.Error;
        // Launching needs both a request without error and a ticket; otherwise the request's own
        // error is what gets checked below.
        if (request.Result is { Error: ReviewError.None, Ticket: { } ticket })
        {
            var launch = reviews.LaunchAsync(ticket);
            yield return Wait.Until(() => launch.IsCompleted);
            error = launch.Result;
        }

        if (error != ReviewError.None)
        {
            Log.Error(error.ToString());
        }
    }
}
