/*
 * Alternates strafing with three summons, while a guard spawned in Prepare keeps the boss
 * invulnerable. ToggleState drives the cycle and takes each squad from the parameters by state
 * number. Separately, every kill signal on the bus leads to a check for living followers, and the
 * protection goes when none is left. The bus subscription made in Prepare is released in Dispose.
 */
using Standfast.Enemies;
using Standfast.Levels.Ai.Components.Strafe;
using Standfast.Timing;

namespace Standfast.Levels.Ai;

/// <summary>Never shoots: he calls three squads in turn, and cannot be hurt until his guard is dead.</summary>
public sealed class BossGeneralMechAi(
    TimerService timerService, BattleService battleService, Strafer strafer, AllInMomentEnemySpawner spawner, SignalBus bus)
    : StrafingBossAi(timerService, strafer, spawner)
{
    private IBossGeneralMechParameters _parameters = null!;
    /// <summary>
    /// Matches the strafing that Activate starts without calling ToggleState, so the first toggle
    /// leads to Summon1.
    /// </summary>
    private State _currentState = State.Strafing1;

    // The number of a summoning state is the index of its squad.
    private enum State
    {
        Summon1 = 0,
        Summon2 = 1,
        Summon3 = 2,
        Strafing1 = 3,
        Strafing2 = 4,
        Strafing3 = 5,
    }

    public override void Dispose()
    {
        base.Dispose();
        bus.Unsubscribe<LevelObjectKilled>(OnLevelObjectKilled);
    }

    protected override void Prepare(IAiParameters parameters)
    {
        _parameters = (IBossGeneralMechParameters)parameters;
        Enemy.Features.AddFeature(new InvulnerableFeature());
        Spawner.Spawn(_parameters.SubordinateSummon.SpawnEnemyType, _parameters.SubordinateSummon.SpawnSquadBuild, Enemy.Position);
        bus.Subscribe<LevelObjectKilled>(OnLevelObjectKilled);
    }

    protected override void ToggleState()
    {
        // The numbers serve as squad indexes and do not follow the playing order, so each step is
        // spelled out instead of adding one.
        _currentState = _currentState switch
        {
            State.Strafing1 => State.Summon1,
            State.Summon1 => State.Strafing2,
            State.Strafing2 => State.Summon2,
            State.Summon2 => State.Strafing3,
            State.Strafing3 => State.Summon3,
            State.Summon3 => State.Strafing1,
            _ => throw new ArgumentOutOfRangeException(null, _currentState, "Unknown state"),
        };

        // Summoning states are 0 to 2 and strafing states 3 to 5; a new state has to keep to its
        // side of this line.
        if (_currentState >= State.Strafing1)
        {
            StartStrafing();
            return;
        }

        // The array needs at least three entries, or the index throws when a later summon comes
        // round.
        var squad = _parameters.SummonParams[(int)_currentState];
        Summon(squad.SpawnEnemyType, squad.SpawnSquadBuild);
    }

    private void OnLevelObjectKilled(LevelObjectKilled signal)
    {
        if (IsFollower(signal.Obj)
            && !battleService.Level.Objects.Any(other => other.State == LevelObjectState.Activated && IsFollower(other)))
        {
            // Followers can be wiped out more than once, so the feature may already be gone by
            // now.
            Enemy.Features.TryRemoveFeature<InvulnerableFeature>();
        }
    }

    /// <summary>
    /// Followers are recognised by the config instance they follow, compared by reference, and not
    /// by which boss spawned them.
    /// </summary>
    private bool IsFollower(LevelObject candidate) =>
        candidate is Enemy { Ai: ObjectFollowerAi follower } && ReferenceEquals(follower.Parameters?.FollowConfig, Enemy.Config);
}
