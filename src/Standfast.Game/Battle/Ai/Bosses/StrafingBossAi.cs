using Standfast.Enemies;
using Standfast.Levels.Ai.Components.Strafe;
using Standfast.Timing;

namespace Standfast.Levels.Ai;

/// <summary>How a boss moves between its attacks.</summary>
public interface IStrafingBossParameters : IAiParameters
{
    TimeSpan StrafeDuration { get; }

    IStrafeParameters StrafeParameters { get; }
}

/// <summary>
/// A boss that goes round a fixed cycle of phases with a spell of side-stepping between them. Every phase ends by calling
/// <see cref="ToggleState"/> once, and at most one phase timer is pending.
/// </summary>
public abstract class StrafingBossAi(TimerService timerService, Strafer strafer, AllInMomentEnemySpawner spawner) : IAi
{
    private IStrafingBossParameters _parameters = null!;
    private StrafeContext _strafeContext = null!;
    private TimerId? _currentTimer;

    protected Enemy Enemy { get; private set; } = null!;

    protected AllInMomentEnemySpawner Spawner { get; } = spawner;

    public void Activate(Enemy enemy, IAiParameters parameters)
    {
        Enemy = enemy;
        _parameters = (IStrafingBossParameters)parameters;
        _strafeContext = new StrafeContext(enemy, _parameters.StrafeParameters);
        enemy.StateChanged += OnStateChanged;
        Prepare(parameters);
        StartStrafing();
    }

    public virtual void Dispose()
    {
        StopTimer();
        Enemy.StateChanged -= OnStateChanged;
    }

    public virtual void Tick()
    {
    }

    /// <summary>Gets the boss ready, before its first side step.</summary>
    protected abstract void Prepare(IAiParameters parameters);

    /// <summary>Goes on to the next phase of the cycle.</summary>
    protected abstract void ToggleState();

    protected void After(TimeSpan delay, Action next) => _currentTimer = timerService.SetTimer(delay, next);

    protected void StartStrafing()
    {
        strafer.Strafe(_strafeContext);
        After(_parameters.StrafeDuration, ToggleState);
    }

    protected void StopStrafing() => strafer.Cancel(_strafeContext);

    /// <summary>The phase that takes no time.</summary>
    protected void Summon(string enemyType, ISquadBuild squadBuild)
    {
        StopStrafing();
        Spawner.Spawn(enemyType, squadBuild, Enemy.Position);
        ToggleState();
    }

    private void OnStateChanged(LevelObject enemy)
    {
        if (enemy.State == LevelObjectState.Killed)
        {
            StopTimer();
        }
    }

    private void StopTimer()
    {
        timerService.Cancel(_currentTimer);
        StopStrafing();
    }
}
