/*
 * Keeps the leaderboard page up to date by polling the PvP service in Update. When the service
 * hands out another participant list, RefreshContent stores it, resizes the recycling list and
 * refills the player's own row. The recycling list then asks for rows through the Fill and Height
 * handlers, which read the stored list. The countdown and the rewards mark are checked on each
 * Update as well, but the countdown text changes only when the whole second does.
 */
using Standfast.Engine.Ui;
using Standfast.Pvp;
using Standfast.State.States;
using Standfast.Timing;
using Standfast.UI.Core;
using Standfast.UI.Lobby;

namespace Standfast.UI.Pvp;

/// <summary>The season's leaderboard, with the player's own row always in sight.</summary>
public sealed class PagePvp : LobbyPage, IUpdatable
{
    [Designer] private Label _seasonEnds = null!;
    [Designer] private RecyclingList _participantScroll = null!;
    [Designer] private ParticipantView _playerView = null!;
    [Designer] private UIButton _startButton = null!;
    [Designer] private UIButton _seasonRewardsButton = null!;
    [Designer] private Node _rewardsWaiting = null!;
    [Designer] private int _participantItemHeight = 100;

    private PvpService _pvpService = null!;
    private TimeFormatter _timeFormatter = null!;
    private SeasonManager _seasonManager = null!;
    private UIManager _uiManager = null!;
    private List<PvpParticipant> _currentParticipants = [];
    private long? _shownSecondsLeft;

    public void Construct(PvpService pvpService, TimeFormatter timeFormatter, SeasonManager seasonManager, UIManager uiManager)
    {
        _pvpService = pvpService;
        _timeFormatter = timeFormatter;
        _seasonManager = seasonManager;
        _uiManager = uiManager;
    }

    public void Update()
    {
        var season = _pvpService.GetCurrentSeasonInfo();
        // Lists compare by reference here, so a refresh needs a new list instance from the
        // service, not a change inside the same one.
        if (season.Participants != _currentParticipants)
        {
            RefreshContent(season);
        }

        RefreshTimeLeft(season);
        _rewardsWaiting.Active = _pvpService.HasUncollectedRewards();
    }

    protected override void Subscribe()
    {
        Subscriptions.Click(_startButton, _pvpService.StartBattle);
        Subscriptions.Click(_seasonRewardsButton, OnSeasonRewardsClick);
        Subscriptions.Add(() => _participantScroll.Fill += OnParticipantsFill, () => _participantScroll.Fill -= OnParticipantsFill);
        Subscriptions.Add(() => _participantScroll.Height += OnParticipantsHeight, () => _participantScroll.Height -= OnParticipantsHeight);
    }

    private void RefreshContent(PvpSeasonInfo season)
    {
        // The list is stored before the count is set, because OnParticipantsFill indexes it; a
        // fill during SetCount would otherwise read the old list.
        _currentParticipants = season.Participants;
        _participantScroll.SetCount(_currentParticipants.Count);
        if (season.PlayerParticipant is { } player)
        {
            var index = _currentParticipants.IndexOf(player);
            _playerView.SetContent(new(index < 0 ? _currentParticipants.Count : index + 1, player));
        }
    }

    private void RefreshTimeLeft(PvpSeasonInfo season)
    {
        // The cast drops the fraction, so 59.9 seconds count as 59, and a season already over
        // stays at 0.
        var seconds = Math.Max(0, (long)_seasonManager.GetSeasonTimeLeft(season.Season).TotalSeconds);
        // The field starts as null, so the first pass writes the text even when 0 seconds are
        // left.
        if (seconds != _shownSecondsLeft)
        {
            _shownSecondsLeft = seconds;
            _seasonEnds.Text = _timeFormatter.FormatDuration("pvpSeasonEndsFormat", TimeSpan.FromSeconds(seconds));
        }
    }

    private void OnSeasonRewardsClick() => _uiManager.ActivatePopup<PvpSeasonRewardsPopup>(new PvpSeasonRewardsSetup());

    private void OnParticipantsFill(int index, Node row) =>
        row.Require<ParticipantView>().SetContent(new(index + 1, _currentParticipants[index]));

    private int OnParticipantsHeight(int index) => _participantItemHeight;
}
