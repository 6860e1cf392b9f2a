using Standfast.Campaigns;
using Standfast.Money;
using Standfast.State;
using Standfast.Tutorial;

namespace Standfast.Tools.Play;

public sealed record PlayOutcome(int Frames, int Exceptions, int Stuck, int TutorialSteps, int Runs, int CampaignsWon);

/// <summary>
/// The game in the hands of a bot. It is stuck when no level, run or lesson begins or ends for several minutes, although
/// a sensible player has had the controls.
/// </summary>
public sealed class Playthrough : ScriptedGame
{
    private const float RandomPatience = 120f;
    private const float SensiblePatience = 360f;

    private readonly Random _whim;
    private readonly TextWriter _output;
    private float _lastProgress;
    private int _frames;
    private int _exceptions;
    private int _runs;

    public Playthrough(int seed, string? dataFolder, TextWriter output)
        : base(seed, dataFolder)
    {
        (_whim, _output) = (new Random(seed), output);
        IsTaught = true;
        Step = 1f / 30f;
    }

    private float Seconds => _frames * Step;

    /// <summary>Starts the game, or starts it again, and plays for a while or until the condition holds.</summary>
    public PlayOutcome Play(TimeSpan duration, bool isRandom = false, Func<bool>? until = null)
    {
        Launch(scene: null);
        Watch();
        var diary = new RunDiary(this, _output);
        Scenes.Load(Desktop.GameSetup.FirstScene);

        var hands = new Hands(this);
        var (sensible, careless) = (new SensiblePlayer(this, hands, _whim), new RandomPlayer(this, hands, _whim));
        var (end, patience) = (Seconds + duration.TotalSeconds, SensiblePatience + (isRandom ? RandomPatience : 0f));
        _lastProgress = Seconds;
        while (Seconds < end && Seconds - _lastProgress < patience && until?.Invoke() != true)
        {
            if (isRandom && Seconds - _lastProgress < RandomPatience)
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
        base.Frame();
    }

    protected override void Record(LogEntry entry)
    {
        // Errors are the game's own word for things like a cancelled purchase; only exceptions are faults.
        if (entry.Level == LogLevel.Exception && ++_exceptions <= 5)
        {
            _output.WriteLine(entry);
        }
    }

    private void Watch()
    {
        Host.Signals.Subscribe<CampaignStarted>(_ => _runs++);
        Host.Signals.Subscribe<CampaignLevelStarted>(NoteProgress);
        Host.Signals.Subscribe<CampaignLevelFinished>(NoteProgress);
        Host.Signals.Subscribe<CampaignFinished>(NoteProgress);
        Host.Signals.Subscribe<TutorialStepFinished>(NoteProgress);
        Host.Signals.Subscribe<MoneySpent>(spent =>
        {
            if (Resolve<Cashier>().GetAmount(spent.MoneyId) < 0)
            {
                Log.Exception(new InvalidOperationException($"The balance of '{spent.MoneyId}' is negative"));
            }
        });
    }

    private void NoteProgress<TSignal>(TSignal signal) => _lastProgress = Seconds;

    private PlayOutcome Outcome(bool isStuck)
    {
        var state = Resolve<UserStateService>().State;
        var campaigns = Resolve<CampaignManager>().GetAllVisibleCampaigns();
        return new PlayOutcome(
            _frames,
            _exceptions,
            isStuck ? 1 : 0,
            state.Tutorial.Steps.Values.Count(step => step.IsCompleted),
            _runs,
            campaigns.Count(id => state.Campaign.Campaigns.GetValueOrDefault(id)?.IsPassed == true));
    }
}
