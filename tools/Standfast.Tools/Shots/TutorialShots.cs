using System.Text.RegularExpressions;
using Standfast.Bonuses;
using Standfast.Campaigns;
using Standfast.Engine.Ui;
using Standfast.Inventory;
using Standfast.Levels;
using Standfast.RateUs;
using Standfast.Rewards;
using Standfast.Tools.Play;
using Standfast.Tutorial;
using Standfast.UI.Core;
using Standfast.UI.Lobby;

namespace Standfast.Tools.Shots;

/// <summary>
/// Every lesson as a new player meets it, from the first battle to the request for a rating: a picture of each screen on
/// which it points, named <c>lesson-NN-name-K-screen</c> so that they sort in the order in which they come. Under the lesson
/// on putting armour on, a save fails, as on a full disk.
/// </summary>
internal static partial class TutorialShots
{
    // A sensible player learns them all in a few minutes of game time; far more means that a lesson is stuck.
    private const float MostSeconds = 1200f;

    // What appears with a pointing, the words and the hand, fades and slides in first.
    private const float SettleSeconds = 0.5f;

    // A lesson on a bonus points two seconds of game time after the drop, once the drop is in view.
    private static readonly TimeSpan PointingWait = TimeSpan.FromSeconds(5);

    // The lessons of the first battles, in the order in which a new player meets them.
    private static readonly string[] BattleLessons =
        [nameof(MoveTutorialStep), nameof(NukeTutorialStep), nameof(ExitLevelTutorialStep), nameof(HealTutorialStep), nameof(FireBulletsTutorialStep), nameof(ChangeWeaponTutorialStep)];

    // What each bonus lesson teaches.
    private static readonly Dictionary<Type, string> Taught = new()
    {
        [typeof(NukeBonusObject)] = nameof(NukeTutorialStep),
        [typeof(HealBonusObject)] = nameof(HealTutorialStep),
        [typeof(FireBulletsBonusObject)] = nameof(FireBulletsTutorialStep),
        [typeof(ChangeWeaponBonusObject)] = nameof(ChangeWeaponTutorialStep),
    };

    /// <summary>How a new player answers the first lesson: the keys he holds, one after another, and for how long, before he stands.</summary>
    private static readonly (Vector2 Way, float Seconds)[][] FirstSteps =
    [
        [(new Vector2(0, 1), 0.8f)],
        [(new Vector2(-1, 0), 0.5f), (new Vector2(0, 1), 0.6f)],
        [(new Vector2(1, -1), 0.4f)],
    ];

    // A new player stands a while after his first steps, to see what happens; he has just been told that standing fires.
    private const float StandingSeconds = 3f;

    public static void Take(PhotoShoot shoot)
    {
        shoot.IsTaught = true;
        for (var way = 0; way < FirstSteps.Length; way++)
        {
            PlayBattleLessons(shoot, way + 1, FirstSteps[way]);
        }

        StartNewAccount(shoot);
        var album = new Album(shoot);
        var hands = new Hands(shoot);
        var player = new SensiblePlayer(shoot, hands, new Random(1));
        var end = shoot.Clock.Now + TimeSpan.FromSeconds(MostSeconds);
        var hasFailedSave = false;
        for (album.Look(); !album.HasAll; album.Look())
        {
            if (shoot.Clock.Now > end)
            {
                throw new TimeoutException($"The lessons were not all learnt within {MostSeconds} s; the last one pictured is {album.Last}");
            }

            if (album.Pictured is EquipArmorTutorialStep && !hasFailedSave)
            {
                hasFailedSave = true;
                FailedSaveShots.Take(shoot, album.TakeLast);
            }
            else if (album.IsAboutToPoint)
            {
                hands.Walk(Vector2.Zero);
                shoot.Frame();
            }
            else if (!WinFirstRun(shoot))
            {
                player.Act();
            }
        }

        // A good answer to the request is thanked for at once.
        if (shoot.Host.Ui.IsModalOpen)
        {
            album.TakeLast("review");
        }

        shoot.Spoilt.AddRange(album.Unpictured.Select(lesson => $"the lesson {lesson} was learnt without a picture of it pointing"));
    }

    /// <summary>
    /// The battle lessons as a new player meets them, unstaged: he takes his first steps, stands, and then fights as
    /// <c>play</c> does, though he leaves a bonus lying until its lesson has told him what it is. Each screen a lesson points
    /// on is pictured once, as <c>lesson-NN-name-K-screen-played-WAY</c>.
    /// </summary>
    private static void PlayBattleLessons(PhotoShoot shoot, int way, (Vector2 Way, float Seconds)[] firstSteps)
    {
        StartNewAccount(shoot);
        var tutorial = shoot.Resolve<TutorialService>();
        var hands = new Hands(shoot);
        HashSet<string> pointed = [];
        Dictionary<string, int> screens = [];
        HashSet<string> seen = [];
        var player = new SensiblePlayer(shoot, hands, new Random(way), bonus =>
            !Taught.TryGetValue(bonus.GetType(), out var lesson) || pointed.Contains(lesson) || tutorial.State.Steps.GetValueOrDefault(lesson)?.IsCompleted == true);
        var battle = shoot.Resolve<BattleService>();
        var end = shoot.Clock.Now + TimeSpan.FromSeconds(MostSeconds);

        shoot.RunUntil(() => tutorial.ActiveStep is MoveTutorialStep && PointersOf(tutorial.ActiveStep) is not null);
        shoot.Run(SettleSeconds);
        Picture(tutorial.ActiveStep!);
        foreach (var (direction, seconds) in firstSteps)
        {
            hands.Walk(direction);
            shoot.Run(seconds);
        }

        hands.Walk(Vector2.Zero);
        shoot.Run(StandingSeconds);
        while (BattleLessons.Any(lesson => tutorial.State.Steps.GetValueOrDefault(lesson)?.IsCompleted != true) && battle.CurrentLevel is not null)
        {
            if (shoot.Clock.Now > end)
            {
                throw new TimeoutException($"The battle lessons were not all learnt within {MostSeconds} s of the walk {way}");
            }

            if (tutorial.ActiveStep is LevelTutorialStep step && PointersOf(step) is { } shown && seen.Add($"{step.Key}/{shown}"))
            {
                shoot.Run(SettleSeconds);
                if (tutorial.ActiveStep == step && PointersOf(step) == shown)
                {
                    pointed.Add(step.Key);
                    Picture(step, shown);
                }
            }

            player.Act();
        }

        hands.Walk(Vector2.Zero);

        void Picture(TutorialStep step, string? shown = null)
        {
            shown ??= PointersOf(step) ?? "none";
            var number = Array.IndexOf(BattleLessons, step.Key) + 1;
            var screen = screens[step.Key] = screens.GetValueOrDefault(step.Key) + 1;
            shoot.Take($"lesson-{number:D2}-{Named(step.Key.Replace(nameof(TutorialStep), ""))}-{screen}-{shown}-played-{way}");
        }
    }

    /// <summary>The cursors that a battle lesson shows now, by name, or none.</summary>
    private static string? PointersOf(TutorialStep step) =>
        step.CursorManager is { } cursors
        && string.Join('-', Enum.GetValues<CursorType>().Where(type => cursors.Get(type).Reach is not null).Select(type => Named(type.ToString()))) is { Length: > 0 } shown
            ? shown
            : null;

    /// <summary>Starts the game on a new account: the save is gone, the player's choice of language is kept.</summary>
    private static void StartNewAccount(PhotoShoot shoot)
    {
        shoot.Close();
        var saves = Path.Combine(shoot.DataFolder, "Saves");
        if (Directory.Exists(saves))
        {
            Directory.Delete(saves, recursive: true);
        }

        shoot.Launch();
    }

    /// <summary>
    /// The last lesson waits for a won campaign. How a run is won is no lesson, so the first one after the tutorial is won as
    /// soon as its hero stands on the field.
    /// </summary>
    private static bool WinFirstRun(PhotoShoot shoot)
    {
        var (battle, campaigns) = (shoot.Resolve<BattleService>(), shoot.Resolve<CampaignManager>());
        var tutorial = campaigns.GetTutorialCampaignId();
        var hasWon = campaigns.GetLastCampaignStatus() is { StopReason: StopCampaignReason.Win } last && last.CampaignId != tutorial;
        if (hasWon || battle is not { Hero: not null, CurrentContext.BattleMode: BattleMode.Campaign } || campaigns.Campaign.CurrentCampaignId == tutorial)
        {
            return false;
        }

        campaigns.StopCurrent(RewardsContext.Empty, StopCampaignReason.Win);
        shoot.RunUntil(() => shoot.Find<PageHome>() is not null);
        return true;
    }

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordStart();

    private static string Named(string name) => WordStart().Replace(name, "-").ToLowerInvariant();

    /// <summary>Looks at the screen between the player's moves, and pictures what a lesson shows on it for the first time.</summary>
    private sealed class Album
    {
        private readonly PhotoShoot _shoot;
        private readonly TutorialService _tutorial;
        private readonly int _lessonCount;
        private readonly List<string> _lessons = [];
        private readonly HashSet<string> _seen = [];
        private int _screens;
        private bool _isMerged;
        private TutorialStep? _active;
        private DateTimeOffset _activeSince;

        public Album(PhotoShoot shoot)
        {
            _shoot = shoot;
            _tutorial = shoot.Resolve<TutorialService>();
            _lessonCount = shoot.Resolve<IEnumerable<TutorialStep>>().Count();

            // A merge is over as soon as it is pressed, and only its animation shows what came of it.
            shoot.Host.Signals.Subscribe<ItemUpgraded>(_ => _isMerged = _tutorial.ActiveStep is UpgradeItemsTutorialStep);
        }

        public bool HasAll => _tutorial.State.Steps.Values.Count(step => step.IsCompleted) == _lessonCount;

        public IEnumerable<string> Unpictured => _shoot.Resolve<IEnumerable<TutorialStep>>().Select(step => step.Key).Except(_lessons);

        /// <summary>
        /// Whether a lesson on a bonus is about to point at it. A player who is quick takes the bonus before its lesson has
        /// pointed, so a hero in the pictures stands still a moment for it, as long as a lesson takes to point.
        /// </summary>
        public bool IsAboutToPoint =>
            _tutorial.ActiveStep is PickBonusLevelTutorialStep step && !_lessons.Contains(step.Key) && _shoot.Clock.Now < _activeSince + PointingWait;

        /// <summary>The active lesson, once it has been pictured pointing.</summary>
        public TutorialStep? Pictured => _active is { } step && _lessons.Contains(step.Key) ? step : null;

        /// <summary>The name of the last picture, without its screen.</summary>
        public string Last { get; private set; } = "none";

        public void Look()
        {
            if (_tutorial.ActiveStep != _active)
            {
                (_active, _activeSince) = (_tutorial.ActiveStep, _shoot.Clock.Now);
            }

            if (_active is not { } step)
            {
                return;
            }

            if (_isMerged)
            {
                _isMerged = false;
                Take(step, "merged");
                return;
            }

            if (Screen(step) is not { } screen || _seen.Contains($"{step.Key}/{screen}"))
            {
                return;
            }

            // Coins that fly to their counters would hide the words.
            _shoot.RunUntil(() => _shoot.Resolve<CoinsVisualizer>().CurrentEmitting.Count == 0);
            _shoot.Run(SettleSeconds);
            if (_tutorial.ActiveStep == step && Screen(step) == screen)
            {
                _seen.Add($"{step.Key}/{screen}");
                Take(step, screen);
            }
        }

        /// <summary>Pictures what came of the last lesson, as one more of its screens.</summary>
        public void TakeLast(string screen) => _shoot.Take($"{Last}-{++_screens}-{screen}");

        private void Take(TutorialStep step, string screen)
        {
            if (!_lessons.Contains(step.Key))
            {
                _lessons.Add(step.Key);
                _screens = 0;
            }

            Last = $"lesson-{_lessons.Count:D2}-{Named(step.Key.Replace(nameof(TutorialStep), ""))}";
            TakeLast(screen);
        }

        /// <summary>
        /// Where the lesson points, and from which screen: a battle's cursor, or the control that is lit on the front screen.
        /// None while it points at nothing.
        /// </summary>
        private string? Screen(TutorialStep step)
        {
            if (step.CursorManager is not { } cursors)
            {
                return null;
            }

            var manager = _shoot.Resolve<UIManager>();
            if (step is RateUsTutorialStep)
            {
                return manager.FindPopup<RateUsPopup>() is null ? null : Named(nameof(RateUsPopup));
            }

            if (_shoot.Resolve<BattleService>().CurrentLevel is not null)
            {
                var pointers = Enum.GetValues<CursorType>().Where(type => cursors.Get(type).Reach is not null).Select(type => Named(type.ToString()));
                return string.Join('-', pointers) is { Length: > 0 } shown ? shown : null;
            }

            if (cursors.Target is not { } lit || _shoot.Find<Fader>()?.Opening is null)
            {
                return null;
            }

            var canvas = manager.CoreCanvas!;
            var page = canvas.PageController?.GetPage<LobbyPage>(_shoot.Resolve<PageService>().CurrentPage);
            var front = canvas.PopupRoot.FindAllInChildren<UIOverlayBase>() is [.., var popup] ? popup : manager.GetActiveWindow() ?? (Component?)page;
            return $"{Named(front?.GetType().Name ?? "lobby")}-{Named(lit.Name)}";
        }
    }
}
