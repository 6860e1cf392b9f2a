using System.Text.Json.Serialization;
using Standfast.Campaigns;
using Standfast.Desktop;
using Standfast.Energy;
using Standfast.Levels;
using Standfast.Rewards;
using Standfast.State;
using Standfast.Tutorial;
using Standfast.UI.Core;

namespace Standfast.Tools.Play;

/// <param name="Errors">The errors in the log that the play did not cause on purpose.</param>
/// <param name="ErrorsOnPurpose">
/// The presses that caused an error on purpose, by what they asked for: one for each press, however many lines the game
/// logs for it.
/// </param>
/// <param name="Censuses">How many times the lobby was counted, which the verdict on growth rests on.</param>
/// <param name="Growth">1 when the lobby held ever more from run to run; none when too few censuses were taken to tell.</param>
public sealed record PlayOutcome(
    int Frames,
    int Exceptions,
    int Errors,
    IReadOnlyDictionary<string, int> ErrorsOnPurpose,
    int Stuck,
    int TutorialSteps,
    int Runs,
    int CampaignsWon,
    int NegativeBalance,
    int Censuses,
    int? Growth)
{
    /// <summary>Nothing went wrong, although a play too short to tell a leak may still hide one.</summary>
    [JsonIgnore]
    public bool IsFaultless => this is { Exceptions: 0, Errors: 0, Stuck: 0, NegativeBalance: 0 } && Growth != 1;

    [JsonIgnore]
    public bool IsSound => IsFaultless && Growth == 0;
}

/// <summary>
/// The game in the hands of a bot. A random player hands the controls to a sensible one after a while without a step
/// forward. The game is stuck when no level, run or lesson begins or ends for several minutes, although the sensible player
/// has had the controls. After each run the bot waits in the lobby until it is settled, and counts what the game holds; the
/// counts must not climb from run to run. Every error in the log is a fault, but for those that the game logs in answer to
/// what the player chose to do.
/// </summary>
public sealed class Playthrough : ScriptedGame
{
    private const float RandomPatience = 120f;
    private const float SensiblePatience = 360f;
    private const float SettleSeconds = 3f;
    private const float MostSettleSeconds = 20f;
    private const float PageSeconds = 1f;

    private readonly Random _whim;
    private readonly TextWriter _output;
    private readonly HashSet<(string Campaign, int Level)> _levelsWon = [];
    private readonly HashSet<(string Campaign, string Level)> _levelsSeen = [];
    private readonly Lock _logLock = new();
    private readonly Excuses _excuses;
    private FightNeeds _needs = new();
    private float _lastProgress;
    private float _lastAdvance;
    private int _frames;
    private int _exceptions;
    private int _errors;
    private int _runs;
    private int _negatives;
    private bool _isCensusDue;
    private bool _metNew;
    private int _assetsKnown;
    private float _finishedAt;
    private string _scene = "";
    private float _sceneSince;
    private LogFile? _log;

    /// <param name="log">Where the game's whole log goes, as the game keeps it; its warnings and errors reach the console from there.</param>
    public Playthrough(int seed, string? dataFolder, TextWriter output, LogFile? log = null)
        : base(seed, dataFolder, options => options with { Installers = [.. options.Installers, new RecordClock((ManualClock)options.Clock, TimeProvider.System)] })
    {
        (_whim, _output, _excuses, _log) = (new Random(seed), output, new Excuses(this), log);
        IsTaught = true;
        Step = 1f / 30f;
    }

    private float Seconds => _frames * Step;

    /// <summary>What the game held in the lobby after each run since it was last started, oldest first.</summary>
    public List<Census> Censuses { get; } = [];

    /// <summary>What the heap gained over each round of leaving the home page and coming back, since the game last started.</summary>
    public List<Revisit> Revisits { get; } = [];

    /// <summary>Starts the game, or starts it again, and plays for a while or until the condition holds.</summary>
    public PlayOutcome Play(TimeSpan duration, bool isRandom = false, Func<bool>? until = null)
    {
        Launch(scene: null);
        Watch();

        // A game started again is a new process: its lobby is compared with itself only.
        Censuses.Clear();
        Revisits.Clear();
        (_isCensusDue, _scene, _needs, _metNew, _assetsKnown) = (false, "", new FightNeeds(), false, 0);
        _levelsSeen.Clear();
        var diary = new RunDiary(this, _output);
        Scenes.Load(Desktop.GameSetup.FirstScene);

        var hands = new Hands(this);
        var (sensible, careless) = (new SensiblePlayer(this, hands, _whim), new RandomPlayer(this, hands, _whim));
        var (end, patience) = (Seconds + duration.TotalSeconds, SensiblePatience + (isRandom ? RandomPatience : 0f));
        (_lastProgress, _lastAdvance) = (Seconds, Seconds);
        while (Seconds < end && Seconds - _lastProgress < patience && until?.Invoke() != true)
        {
            if (_isCensusDue)
            {
                Settle(diary);
            }
            else if (isRandom && Seconds - _lastAdvance < RandomPatience)
            {
                careless.Act();
            }
            else
            {
                sensible.Act();
            }
        }

        diary.Close();
        return Outcome(isStuck: Seconds - _lastProgress >= patience);
    }

    public override void Frame()
    {
        _frames++;
        _needs.Note(this);
        base.Frame();
        if (Scenes.ActiveName != _scene)
        {
            (_scene, _sceneSince) = (Scenes.ActiveName, Seconds);
        }

        CheckBalances();
    }

    // The game logs as it closes, and a scratch folder goes with the game: the log hears no more in between.
    public override void Dispose()
    {
        Host?.Dispose();
        lock (_logLock)
        {
            _log = null;
        }

        base.Dispose();
    }

    // Any thread may write to the log.
    protected override void Record(LogEntry entry)
    {
        lock (_logLock)
        {
            _log?.Write(entry);

            // A kept log already tells every failure on the console.
            if (entry.IsFailure && !_excuses.Excuse(entry) && (entry.Level == LogLevel.Exception ? ++_exceptions : ++_errors) <= 5 && _log is null)
            {
                _output.WriteLine(entry);
            }
        }
    }

    private void Watch()
    {
        Host.Signals.Subscribe<CampaignStarted>(_ => (_runs, _isCensusDue) = (_runs + 1, false));
        Host.Signals.Subscribe<CampaignLevelStarted>(NoteProgress);
        Host.Signals.Subscribe<CampaignLevelStarted>(level => _metNew |= _levelsSeen.Add((level.CampaignId, level.LevelConfig.Name)));
        Host.Signals.Subscribe<CampaignLevelFinished>(NoteProgress);
        Host.Signals.Subscribe<CampaignFinished>(NoteProgress);
        Host.Signals.Subscribe<CampaignFinished>(_ => (_isCensusDue, _finishedAt) = (true, Seconds));
        Host.Signals.Subscribe<TutorialStepFinished>(NoteProgress);

        // A lost lesson starts the tutorial again, so only a level won for the first time, a lesson or a whole run is a step forward.
        Host.Signals.Subscribe<CampaignLevelFinished>(level =>
        {
            if (level.Reason == StopCampaignReason.Win && _levelsWon.Add((level.CampaignId, level.LevelNumber)))
            {
                NoteAdvance(level);
            }
        });
        Host.Signals.Subscribe<CampaignFinished>(NoteAdvance);
        Host.Signals.Subscribe<TutorialStepFinished>(NoteAdvance);
    }

    private bool IsInLobby() => Scenes.ActiveName == SceneNames.Lobby && Resolve<UIManager>().CoreCanvas is not null;

    // The same moment after every run: the lobby has opened a while ago and the coins of the run have reached their counters.
    // The hands keep still from the end of the run, or a press meant for the battle would land on the new lobby.
    private void Settle(RunDiary diary)
    {
        if (!IsInLobby())
        {
            _isCensusDue = Seconds - _finishedAt < MostSettleSeconds;
            Frame();
            return;
        }

        var waited = Seconds - _sceneSince;
        if (waited < MostSettleSeconds && (waited < SettleSeconds || Resolve<CoinsVisualizer>().CurrentEmitting.Count > 0))
        {
            Frame();
            return;
        }

        var assets = Host.Library.Loaded.Count;
        var census = Census.Take(this, _needs, _metNew || assets > _assetsKnown);
        Censuses.Add(census);
        (_isCensusDue, _metNew, _assetsKnown) = (false, false, assets);
        diary.Count(census, RevisitHome(census.Heap));
    }

    // While no lesson runs, none steers the player about, and the pages can be left and come back to as he pleases. A
    // popup in the way, or a lesson that begins, ends the round: what either holds is no visit's.
    private Revisit? RevisitHome(long heap)
    {
        var tutorial = Resolve<TutorialService>();
        for (var visit = 0; visit < Revisit.Visits; visit++)
        {
            foreach (var tab in (string[])["InventoryTab", "HomeTab"])
            {
                if (tutorial.ActiveStep is not null || !TryPress(tab))
                {
                    return null;
                }

                Run(PageSeconds);
            }
        }

        var assets = Host.Library.Loaded.Count;
        var revisit = new Revisit(GC.GetTotalMemory(forceFullCollection: true) - heap, assets > _assetsKnown);
        Revisits.Add(revisit);
        _assetsKnown = assets;
        return revisit;
    }

    // Read from the saved record itself, so that no way of changing a balance escapes the check.
    private void CheckBalances()
    {
        var state = Resolve<UserStateService>().State;
        foreach (var (moneyId, money) in state.Wallet.MoneyInfo)
        {
            NoteBalance(moneyId, money.Amount);
        }

        NoteBalance("energy", Resolve<EnergyService>().GetAmount());
    }

    private void NoteBalance(string name, int amount)
    {
        if (amount < 0 && ++_negatives <= 5)
        {
            _output.WriteLine(FormattableString.Invariant($"The balance of '{name}' is {amount} at {Seconds:F0} s"));
        }
    }

    private void NoteProgress<TSignal>(TSignal signal) => _lastProgress = Seconds;

    private void NoteAdvance<TSignal>(TSignal signal) => _lastAdvance = Seconds;

    private PlayOutcome Outcome(bool isStuck)
    {
        var state = Resolve<UserStateService>().State;
        var campaigns = Resolve<CampaignManager>().GetAllVisibleCampaigns();
        var climbs = Census.Climbs(Censuses);
        var revisitsClimb = Revisit.Climb(Revisits);
        if (revisitsClimb)
        {
            _output.WriteLine($"From visit to visit the home page leaves ever more heap, by {Revisit.QuietMiddle(Revisits) / 1e3:F0} KB over {Revisit.Visits} visits");
        }

        if (Censuses.Count < Census.Fewest)
        {
            _output.WriteLine($"Too short to tell a leak: the lobby was counted after {Censuses.Count} of the {Census.Fewest} runs that it takes");
        }
        else if (climbs.Count > 0)
        {
            _output.WriteLine($"From run to run the lobby holds ever more {string.Join(", ", climbs)}");
        }

        lock (_logLock)
        {
            return new PlayOutcome(
                _frames,
                _exceptions,
                _errors,
                _excuses.Excused,
                isStuck ? 1 : 0,
                state.Tutorial.Steps.Values.Count(step => step.IsCompleted),
                _runs,
                campaigns.Count(id => state.Campaign.Campaigns.GetValueOrDefault(id)?.IsPassed == true),
                _negatives > 0 ? 1 : 0,
                Censuses.Count,
                revisitsClimb ? 1 : Censuses.Count < Census.Fewest ? null : climbs.Count > 0 ? 1 : 0);
        }
    }
}
