/*
 * Keeps the current season in the player's state and replaces it once its time is over.
 * CheckNewSeason writes the player's final place into the history, creates the next season and
 * sets a timer that calls it again when that one ends. Prizes are not paid at that moment: a
 * history entry waits until CollectRewards is called. The place is the player's index in the
 * participant list, so it depends on the sorting that PvpSimulator does.
 */
using Standfast.Profile;
using Standfast.Rewards;
using Standfast.State;
using Standfast.State.States;
using Standfast.Timing;
using Standfast.Utils;

namespace Standfast.Pvp;

/// <summary>
/// Runs the leaderboard's seasons: records the player's place when one ends, starts the next, and pays the prizes.
/// </summary>
public sealed class PvpService(
    UserStateService userStateService,
    SeasonManager seasonManager,
    IPvpSettings pvpSettings,
    UserProfileService userProfileService,
    RewardService rewardService,
    ChestOpenVisualizer chestOpenVisualizer,
    CoinsVisualizer coinsVisualizer,
    TimerService timerService) : IInitializable
{
    /// <summary>
    /// Two nicknames may draw the same key; they then keep their order from the settings, as
    /// OrderBy is stable.
    /// </summary>
    private const int ShuffleKeys = 1000;

    private readonly UserStateService _userStateService = userStateService;
    private readonly SeasonManager _seasonManager = seasonManager;
    private readonly IPvpSettings _pvpSettings = pvpSettings;
    private readonly UserProfileService _userProfileService = userProfileService;
    private readonly RewardService _rewardService = rewardService;
    private readonly ChestOpenVisualizer _chestOpenVisualizer = chestOpenVisualizer;
    private readonly CoinsVisualizer _coinsVisualizer = coinsVisualizer;
    private readonly TimerService _timerService = timerService;

    /// <summary>
    /// Kept so that a further check can cancel the timer of the one before it.
    /// </summary>
    private TimerId? _expirationTimer;

    public PvpState Pvp => _userStateService.State.Pvp;

    public void Initialize() => CheckNewSeason();

    public PvpSeasonInfo GetCurrentSeasonInfo() => Pvp.Season;

    /// <summary>Every season has the same tiers.</summary>
    public IReadOnlyList<IPvpSeasonReward> GetSeasonRewards(int seasonNumber) => _pvpSettings.SeasonRewards;

    public bool HasUncollectedRewards() => Pvp.History.Exists(static result => !result.IsCollected);

    public void CollectRewards(RewardsContext context)
    {
        foreach (var result in Pvp.History.Where(result => !result.IsCollected))
        {
            CollectRewards(result, context);
            // Marked even if the place won nothing, or HasUncollectedRewards would stay true for
            // it.
            result.IsCollected = true;
        }

        _chestOpenVisualizer.PlayAll();
        _coinsVisualizer.PlayAll();
    }

    public void StartBattle() => Log.Info("Starting survival...");

    public void CheckNewSeason()
    {
        if (_seasonManager.IsSeasonExpired(Pvp.Season.Season))
        {
            // The place has to be read before the next line replaces the season and its
            // participants.
            IssueRewards(Pvp.Season);
            Pvp.Season = CreatePvpSeason();
        }

        _timerService.Cancel(_expirationTimer);
        var timeLeft = _seasonManager.GetSeasonTimeLeft(Pvp.Season.Season);
        _expirationTimer = _timerService.SetTimer(timeLeft, CheckNewSeason, "PvpSeasonExpirationChecker");
    }

    private static PvpParticipant CreateParticipant(string nickname) =>
        new() { Nickname = nickname, Survival = new SurvivalInfo() };

    private void IssueRewards(PvpSeasonInfo season)
    {
        // The list is ranked best first, so index 0 becomes place 1. If the player is not in it,
        // the season ends without a history entry.
        var position = season.Participants.FindIndex(participant => participant == season.PlayerParticipant);
        if (position < 0)
        {
            Log.Warning("Player is not found in leaderboard");
            return;
        }

        Pvp.History.Add(new PvpHistoryItem(season.Season.Number, position + 1));
    }

    private PvpSeasonInfo CreatePvpSeason()
    {
        var season = new PvpSeasonInfo { Season = _seasonManager.GetCurrentSeason(_pvpSettings.SeasonSettings) };
        CreateParticipants(season);
        return season;
    }

    private void CreateParticipants(PvpSeasonInfo season)
    {
        // One place is left for the player: a leaderboard of 10 takes 9 rivals. Fewer nicknames
        // than that give a shorter list.
        var rivals = _pvpSettings.Nicknames.OrderBy(_ => RandomHelper.Get(0, ShuffleKeys)).Take(_pvpSettings.ParticipantsCount - 1);
        season.PlayerParticipant = CreateParticipant(_userProfileService.GetPlayerInfo().Nickname);
        // The player stands last until the simulator next sorts the list.
        season.Participants = [.. rivals.Select(CreateParticipant), season.PlayerParticipant];
    }

    private void CollectRewards(PvpHistoryItem result, RewardsContext context)
    {
        // The first tier that reaches down to the place wins, which needs the tiers sorted best
        // first. With tiers down to 1, 3 and 10, place 2 gets the second tier and place 11 gets
        // none.
        if (GetSeasonRewards(result.SeasonNumber).FirstOrDefault(tier => tier.MinPlace >= result.PlayerPlace) is { } tier)
        {
            _rewardService.AddRewards(tier.Rewards, context);
        }
        else
        {
            Log.Info($"Player place {result.PlayerPlace} does not have rewards in season {result.SeasonNumber}");
        }
    }
}
