/*
 * Steers an enemy towards its quarry by a chain of timers that renews itself: RefreshDestination
 * picks a band by distance, sends the enemy off and sets the timer that calls it again. Tick cuts
 * in when the hero comes within the smallest band, so a long wait chosen from afar does not delay
 * the close pursuit. Activate has to run first, as it supplies the enemy and the bands.
 */
using Standfast.Enemies;
using Standfast.Levels.Ai.Components;
using Standfast.Timing;
using Standfast.Utils;
using Standfast.Views;

namespace Standfast.Levels.Ai;

/// <summary>Walks at the hero, re-aiming on a timer: lazily and crookedly from afar, sharply from close by.</summary>
public class PlayerPursuer(TimerService timerService, BattleService battleService, INavFacade navFacade) : IAi
{
    private IPlayerPursuerParameters _parameters = null!;
    private IPursuerRangeParameters? _minRange;
    /// <summary>
    /// Keeps the last ID even after that timer has fired or been cancelled, so a value here does
    /// not mean that a refresh is pending.
    /// </summary>
    private TimerId? _refreshTimerId;
    private Action? _refresh;
    private bool _followMode;

    protected Enemy Enemy { get; private set; } = null!;

    protected TimerService TimerService { get; } = timerService;

    protected BattleService BattleService { get; } = battleService;

    protected INavFacade NavFacade { get; } = navFacade;

    public virtual void Activate(Enemy enemy, IAiParameters parameters)
    {
        Enemy = enemy;
        _parameters = (IPlayerPursuerParameters)parameters;
        _minRange = _parameters.Ranges.MinBy(range => range.Distance);
        RefreshDestination();
    }

    public virtual void Dispose() => CancelRefreshTimer();

    public virtual void Tick()
    {
        if (_minRange is null || BattleService.Hero is not { } hero)
        {
            return;
        }

        var wasFollowing = _followMode;
        _followMode = Vector3.Distance(Enemy.Position, hero.Position) < _minRange.Distance;
        if (_followMode && !wasFollowing)
        {
            RefreshDestination();
        }
    }

    protected virtual void RefreshDestination()
    {
        // Whoever asks for a refresh, only one chain of them may run.
        CancelRefreshTimer();
        if (BattleService.QuarryOf(Enemy) is not { } hero)
        {
            // No timer is set here, so the chain rests until Tick sees the hero enter the smallest
            // band or a subclass asks again.
            return;
        }

        var offset = hero.Position - Enemy.Position;
        var range = PickRange(offset.Length());
        var interval = PickUpdateInterval(range, hero.Position);
        if (range.RandomRotations is { Length: > 0 } rotations)
        {
            offset = rotations.GetRandomElementFromList() * offset;
        }

        var destination = BattleService.ClampToArena(Enemy.Position + offset);
        NavFacade.MoveTo(Enemy, destination);
        // The wait is capped twice, by the walk to the hero and by the walk to the turned and
        // clamped point: at speed 4, a drawn 3 s becomes 1.5 s for a hero 6 away, then 0.5 s for a
        // destination 2 away.
        _refreshTimerId = TimerService.SetTimer(UntilArrival(destination, interval), _refresh ??= RefreshDestination);
    }

    protected void CancelRefreshTimer() => TimerService.Cancel(_refreshTimerId);

    /// <summary>
    /// The first band that reaches far enough wins, so the order matters: with bands of 5, 15 and
    /// 100, a distance of 9 gives 15. A distance beyond the last band throws.
    /// </summary>
    private IPursuerRangeParameters PickRange(float distance)
    {
        foreach (var range in _parameters.Ranges)
        {
            if (range.Distance >= distance)
            {
                return range;
            }
        }

        throw new ArgumentException(FormattableString.Invariant($"Could not find suitable range for distance {distance}"));
    }

    private TimeSpan PickUpdateInterval(IPursuerRangeParameters range, Vector3 heroPosition)
    {
        var period = range.PathRefreshDuration;
        var seconds = Rng.Range((float)period.From.TotalSeconds, (float)period.To.TotalSeconds);
        return UntilArrival(heroPosition, TimeSpan.FromSeconds(seconds));
    }

    private TimeSpan UntilArrival(Vector3 point, TimeSpan atMost) =>
        Enemy.TimeToReach(point) is { } walk && walk < atMost ? walk : atMost;
}
