/*
 * Queues each MoneyAdded gain that has a source on screen, and plays it as a burst of coins
 * towards the attractor of its currency. A currency has one burst at a time; further gains are
 * postponed until that burst is disposed of. Tick and CountArrival keep the burst's figures up to
 * date, and GetShownAmount uses them to let a counter rise as coins land. A counter must be in
 * Attractors before PlayAll runs, or its gain leaves the queue without a burst.
 */
using Standfast.Engine.Ui;
using Standfast.Levels;
using Standfast.Money;
using Standfast.Timing;
using Standfast.UI.Core;
using Standfast.UI.Widgets;

namespace Standfast.Rewards;

/// <summary>Keeps the gains that are to be shown, and flies each as a burst of coins to the counter of its currency.</summary>
public sealed class CoinsVisualizer(
    SignalBus bus,
    CoinsVisualizerSettings coinsVisualizerSettings,
    IFactory<Template<UiParticles>, UiParticles> uiParticleFactory,
    TimerService timerService,
    UIManager uiManager) : IInitializable, ITickable
{
    /// <summary>
    /// A burst is only checked this often, so its entry can outlast its last coin by about a
    /// second.
    /// </summary>
    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(1);

    private readonly SignalBus _bus = bus;
    private readonly CoinsVisualizerSettings _coinsVisualizerSettings = coinsVisualizerSettings;
    private readonly IFactory<Template<UiParticles>, UiParticles> _uiParticleFactory = uiParticleFactory;
    private readonly TimerService _timerService = timerService;
    private readonly UIManager _uiManager = uiManager;
    private readonly List<CoinsEmitParams> _coins = [];
    private readonly List<CoinsEmitParams> _coinsPostponed = [];

    /// <summary>Where each currency flies to. A screen enters its counters while it shows them.</summary>
    public Dictionary<string, ParticleAttractor> Attractors { get; } = [];

    /// <summary>
    /// An entry lasts from Play until TryDisposeParticle removes it, and marks the currency as busy
    /// meanwhile.
    /// </summary>
    public Dictionary<string, CoinsEmitInfo> CurrentEmitting { get; } = [];

    public void Initialize()
    {
        _bus.Subscribe<MoneyAdded>(OnMoneyAdded);
        Scenes.Loaded += OnSceneLoaded;
    }

    public void Tick()
    {
        foreach (var burst in CurrentEmitting.Values)
        {
            // The particle count falls as coins land, so the peak is kept for AmountInFlight to
            // divide by.
            burst.MaxParticlesCount = Math.Max(burst.MaxParticlesCount, burst.ParticleSystem.ParticleCount);
        }
    }

    public int GetQueued(string moneyId) => Sum(_coins, moneyId);

    /// <summary>What a counter shows: the balance without the coins that have yet to reach it.</summary>
    public int GetShownAmount(string moneyId, int balance)
    {
        var inFlight = CurrentEmitting.GetValueOrDefault(moneyId)?.AmountInFlight ?? 0;
        // With a balance of 500, 100 queued, 50 postponed and a burst of 80 that has landed 10 of
        // 40 coins, 60 are in flight and 290 is shown. Money spent meanwhile could push the result
        // below 0, hence the floor.
        return Math.Max(0, balance - GetQueued(moneyId) - Sum(_coinsPostponed, moneyId) - inFlight);
    }

    /// <summary>A counter reports that one coin has reached it.</summary>
    public void CountArrival(string moneyId)
    {
        if (CurrentEmitting.TryGetValue(moneyId, out var burst))
        {
            burst.AttractedCount++;
        }
    }

    public void PlayAll()
    {
        // A gain leaves the queue before it is played, so whatever its burst sets off may safely play the queue too.
        while (_coins is [var gain, ..])
        {
            _coins.RemoveAt(0);
            if (!Attractors.TryGetValue(gain.MoneyId, out var attractor))
            {
                // The gain is already out of the queue, so only its animation is lost and the
                // counter shows it at once.
                Log.Error($"Money '{gain.MoneyId}' does not have particle attractor");
            }
            else if (CurrentEmitting.ContainsKey(gain.MoneyId))
            {
                // A second burst would overwrite the running one's entry and take over its
                // attractor.
                _coinsPostponed.Add(gain);
            }
            else
            {
                Play(gain, attractor);
            }
        }
    }

    private static int Sum(List<CoinsEmitParams> gains, string moneyId) =>
        gains.Where(gain => gain.MoneyId == moneyId).Sum(gain => gain.Amount);

    private void Play(CoinsEmitParams gain, ParticleAttractor attractor)
    {
        var settings = _coinsVisualizerSettings.GetValue(gain.MoneyId);
        var particles = _uiParticleFactory.Create(settings.UIParticleTemplate);
        particles.Node.SetParent(_uiManager.CoreCanvas!.Node, keepWorld: false);
        particles.Node.Position = gain.VisualizeSource.EmitPosition;
        // Held still while the burst is set up; Play below starts it.
        particles.Stop();

        attractor.ParticleSystem = particles;
        attractor.Play();

        var burst = particles.Burst;
        (burst.Count, burst.Cycles) = settings.GetBurstSize(gain.Amount);
        burst.Interval = (float)settings.BurstInterval.TotalSeconds;
        // The last cycle starts after one gap fewer than there are cycles: 5 cycles 0.2 seconds
        // apart take 0.8 seconds.
        particles.Duration = burst.Interval * (burst.Cycles - 1);

        CurrentEmitting[gain.MoneyId] = new CoinsEmitInfo(particles, gain.Amount);
        particles.Play();
        TryDisposeParticle(particles, gain.MoneyId);
    }

    private void TryDisposeParticle(UiParticles particles, string moneyId)
    {
        // A burst destroyed along with its scene counts as finished, or its currency would stay
        // busy.
        if (particles is { IsDestroyed: false, IsAlive: true })
        {
            _timerService.SetTimer(PollInterval, () => TryDisposeParticle(particles, moneyId));
            return;
        }

        // Must come before PlayPostponed, which would otherwise find the currency busy and
        // postpone its gains again.
        CurrentEmitting.Remove(moneyId);
        if (!particles.IsDestroyed)
        {
            particles.Node.Destroy();
        }

        PlayPostponed();
        // A postponed gain may just have started a new burst, and then the signal waits for that
        // one to end.
        if (!CurrentEmitting.ContainsKey(moneyId))
        {
            _bus.Fire(new CoinAnimationFinished(moneyId));
        }
    }

    private void PlayPostponed()
    {
        // The player may have left the screen with the counter while they waited.
        _coinsPostponed.RemoveAll(gain => !Attractors.ContainsKey(gain.MoneyId));
        if (_coinsPostponed.Count > 0)
        {
            _coins.AddRange(_coinsPostponed);
            // Cleared before PlayAll, which may postpone some of these gains again.
            _coinsPostponed.Clear();
            PlayAll();
        }
    }

    private void OnMoneyAdded(MoneyAdded signal)
    {
        // A gain without a source is not queued, so nothing holds it back from the counter.
        if (signal.Payload.VisualizeSource is { } source)
        {
            _coins.Add(new CoinsEmitParams(signal.Amount, signal.MoneyId, source));
        }
    }

    private void OnSceneLoaded(string scene)
    {
        if (scene == SceneNames.Lobby)
        {
            // Gains queued in another scene are played here at the latest.
            PlayAll();
        }
    }

    private sealed record CoinsEmitParams(int Amount, string MoneyId, CoinsVisualizeSource VisualizeSource);
}
