/*
 * Scatters pooled coins around each killed enemy and keeps them in one list, oldest first, until
 * they are collected or cleared. Kills and level loads arrive as signals once Initialize has
 * subscribed, while Tick reads the level's state and chooses between collecting, clearing and an
 * occasional shake. Collecting is a wait, a timed flight and a closing signal; its progress lives
 * in _startTime, _endTime and _state, which a tick outside that level state resets. Removals go
 * through RemoveAt, which keeps the list, the shake times and the pool in step.
 */
using Standfast.Audio;
using Standfast.Engine.Tweening;
using Standfast.Levels;
using Standfast.Utils;

namespace Standfast.Rewards;

/// <summary>Drops coins where enemies die, and flies them into the hero when the level is won. They are only for show.</summary>
public sealed class LevelRewardViewService(
    SignalBus bus,
    LevelRewardViewSettings settings,
    LevelRewardViewService.LevelRewardPool pool,
    BattleService battleService,
    AudioPlayer audioPlayer) : IInitializable, ITickable
{
    private const float ScatterSeconds = 0.5f;
    private const float ShakeSeconds = 2;
    private const float ShakeStrength = 0.5f;
    private const int ShakeVibrato = 2;
    private const float SecondsBetweenShakes = 5;
    private const float ArrivalDistance = 1;
    /// <summary>
    /// Coins are removed once this little time is left, which also keeps the divisor in Attract
    /// above zero.
    /// </summary>
    private const float ArrivalSeconds = 0.1f;

    private readonly SignalBus _bus = bus;
    private readonly LevelRewardViewSettings _settings = settings;
    private readonly LevelRewardPool _pool = pool;
    private readonly BattleService _battleService = battleService;
    private readonly AudioPlayer _audioPlayer = audioPlayer;
    private readonly List<LevelRewardView> _currentParticles = [];
    /// <summary>
    /// The time from which a coin may shake again. A coin without an entry reads as 0.
    /// </summary>
    private readonly Dictionary<LevelRewardView, float> _particleAnimationThrottle = [];

    private float? _startTime;
    private float? _endTime;
    private CoinsState _state;

    public enum CoinsState
    {
        None = 0,
        Attracting = 1,
        Attracted = 2,
    }

    public void Initialize()
    {
        _bus.Subscribe<LevelObjectKilled>(OnLevelObjectKilled);
        _bus.Subscribe<LevelLoaded>(OnLevelLoaded);
    }

    public void Tick()
    {
        var level = _battleService.CurrentLevel?.Level;
        if (level is { State: Level.LevelState.CollectingRewards })
        {
            Collect(_battleService.Player.Position);
            return;
        }

        (_state, _startTime, _endTime) = (CoinsState.None, null, null);
        if (level is null or { State: Level.LevelState.Disposed })
        {
            // The coins of a lost run must not lie in the pool's kept root, still switched on, into the lobby.
            RemoveOldest(_currentParticles.Count);
        }
        else if (FrameCountHelper.IsFrame360 && _currentParticles.Count > 0)
        {
            Shake(_currentParticles[RandomHelper.Get(0, _currentParticles.Count)]);
        }
    }

    public void Spawn(Vector3 position)
    {
        // The upper bound is exclusive: with the setting at 3, a kill drops 0, 1 or 2 coins.
        var count = RandomHelper.Get(0, _settings.MaxSpawnParticlesCount);
        // Room is made before spawning: with 99 coins lying, 2 new ones and a limit of 100, the
        // oldest one goes. A negative result removes nothing.
        RemoveOldest(count + _currentParticles.Count - _settings.MaxParticlesCount);

        for (var i = 0; i < count; i++)
        {
            var coin = _pool.Spawn();
            var offset = Rng.InUnitCircle * _settings.MaxSpawnDistance;
            coin.Node.Position = position;
            coin.Node.TweenPosition(position + new Vector3(offset.X, 0, offset.Y), ScatterSeconds).Eased(Ease.OutQuint);
            _currentParticles.Add(coin);
        }
    }

    private void Shake(LevelRewardView coin)
    {
        if (_particleAnimationThrottle.GetValueOrDefault(coin) <= GameTime.Now)
        {
            coin.Node.ShakeScale(ShakeSeconds, ShakeStrength, ShakeVibrato);
            _particleAnimationThrottle[coin] = GameTime.Now + SecondsBetweenShakes;
        }
    }

    private void Collect(Vector3 hero)
    {
        var now = GameTime.Now;
        _startTime ??= now + (float)_settings.CollectDelayDuration.TotalSeconds;
        if (now < _startTime)
        {
            return;
        }

        if (_state == CoinsState.None)
        {
            _audioPlayer.Play(_settings.AttractingSound);
            _state = CoinsState.Attracting;
        }

        // Set on the first tick after the delay and then kept, so the flight gets its full
        // duration however long the wait was.
        _endTime ??= now + (float)_settings.CollectDuration.TotalSeconds;
        Attract(hero, secondsLeft: _endTime.Value - now);

        // Without any coins this is reached in the same tick that starts the attraction, so the
        // signal still comes. The Attracted state keeps it from firing again on later ticks.
        if (_state == CoinsState.Attracting && _currentParticles.Count == 0)
        {
            _audioPlayer.Play(_settings.AttractedSound);
            _state = CoinsState.Attracted;
            _bus.Fire(new LevelRewardViewCollectionFinished());
        }
    }

    private void Attract(Vector3 hero, float secondsLeft)
    {
        for (var i = _currentParticles.Count - 1; i >= 0; i--)
        {
            var coin = _currentParticles[i].Node;
            var way = hero - coin.Position;
            if (way.Length() <= ArrivalDistance || secondsLeft <= ArrivalSeconds)
            {
                RemoveAt(i);
            }
            else
            {
                // Covers the share of the remaining way that this frame has of the remaining time.
                // With 10 units and 2 s left, a 0.1 s frame moves 0.5; the next has 9.5 units and
                // 1.9 s, again 0.5. The way is measured anew each tick, so coins follow a moving
                // hero.
                coin.Position += way * (GameTime.Delta / secondsLeft);
            }
        }
    }

    private void RemoveOldest(int count)
    {
        // Runs from the high index down, so a removal does not shift the coins still to be
        // removed.
        for (var i = Math.Min(count, _currentParticles.Count) - 1; i >= 0; i--)
        {
            RemoveAt(i);
        }
    }

    private void RemoveAt(int index)
    {
        // The pool may hand the same coin out again, and it must not inherit the old shake time.
        _particleAnimationThrottle.Remove(_currentParticles[index]);
        _pool.Despawn(_currentParticles[index]);
        _currentParticles.RemoveAt(index);
    }

    // A lost level may be followed at once by a new one, which must not inherit its coins.
    private void OnLevelLoaded(LevelLoaded signal) => RemoveOldest(_currentParticles.Count);

    private void OnLevelObjectKilled(LevelObjectKilled signal)
    {
        if (signal.Obj.IsEnemy())
        {
            Spawn(signal.Obj.Position);
        }
    }

    /// <summary>The coins, made ahead of time.</summary>
    public sealed class LevelRewardPool(Container container, Template<LevelRewardView> template, Node root, int initialSize)
        : ComponentPool<LevelRewardView>(container, template, root, initialSize);
}
