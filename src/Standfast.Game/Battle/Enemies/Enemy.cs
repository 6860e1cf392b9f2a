/*
 * Runs one enemy from its activation to its disposal. Activate starts the behaviour, and each Tick
 * first carries on a push, then lets the behaviour act, then strikes the hero if he is in reach.
 * Repel only records the push, and Tick carries it out. TryDamagePlayer keeps the cooldown and can
 * also be called from outside, in which case it does not check the distance.
 */
using Standfast.Heroes;
using Standfast.Levels;
using Standfast.Levels.Ai;
using Standfast.Projectiles;
using Standfast.Timing;

namespace Standfast.Enemies;

/// <summary>Hurts the hero within its reach, is pushed back by hits, and leaves the rest to its behaviour.</summary>
public sealed class Enemy : LevelObject
{
    public const float RepelDurationCoefficient = 4;
    public const float RepelDeathDistanceCoefficient = 4;

    private readonly IAiParameters _aiParameters;
    private readonly BattleService _battleService;
    /// <summary>
    /// Squared once here so that Tick can compare squared distances without a root.
    /// </summary>
    private readonly float _sqAttackDistance;
    private DateTime _attackCooldownFinish;
    private Vector3? _repelTargetPoint;
    private float _repelVelocity;
    private float _repelFinishTime;
    private bool _isAiRunning;

    public Enemy(
        IEnemySettings settings,
        Vector3 position,
        Quaternion rotation,
        IAi ai,
        BattleService battleService,
        TimerService timerService,
        SignalBus bus)
        : base(settings, position, timerService, bus)
    {
        EnemySettings = new EnemySettings(settings);
        Ai = ai;
        Rotation = rotation;
        Health = settings.Health;
        _aiParameters = settings.AiParameters;
        _battleService = battleService;
        _sqAttackDistance = settings.AttackDistance * settings.AttackDistance;
    }

    public event Action<Player>? Attacked;

    public EnemySettings EnemySettings { get; }

    public IAi Ai { get; }

    /// <summary>The last point that the enemy was told to walk to.</summary>
    public Vector3 Destination { get; set; }

    public bool IsRepelled => _repelTargetPoint.HasValue;

    /// <summary>
    /// During a push Tick sets the position itself, so the view must not overwrite it.
    /// </summary>
    public override bool IsUpdatedFromView => !IsRepelled && Ai is not ObjectFollowerAi;

    public override void Activate()
    {
        // Activation works only once, so a second call cannot start the behaviour again.
        if (State != LevelObjectState.Created)
        {
            return;
        }

        base.Activate();
        Ai.Activate(this, _aiParameters);
        _isAiRunning = true;
    }

    public override void Dispose()
    {
        // An enemy disposed before it was activated has a behaviour that never started, and a
        // second call finds the flag already cleared.
        if (_isAiRunning)
        {
            _isAiRunning = false;
            Ai.Dispose();
        }

        base.Dispose();
    }

    public override void Tick()
    {
        if (_repelTargetPoint is { } target)
        {
            // MoveTowards stops at the target, so the enemy waits there until the push runs out.
            Position = Vector3.MoveTowards(Position, target, _repelVelocity * GameTime.Delta);
            if (GameTime.Now > _repelFinishTime)
            {
                _repelTargetPoint = null;
            }
        }

        Ai.Tick();

        if (_battleService.Hero is { } hero && Vector3.DistanceSquared(Position, hero.Position) <= _sqAttackDistance)
        {
            TryDamagePlayer();
        }
    }

    public void Repel(float repulsion, Vector3 velocity)
    {
        var speed = velocity.Length();
        // A mass of zero marks an enemy that cannot be pushed, and a zero speed gives no
        // direction; both would also divide by zero below.
        if (EnemySettings.Mass == 0 || speed == 0)
        {
            return;
        }

        // With repulsion 10, mass 2 and speed 20 the distance is 5. The way takes 0.25 seconds,
        // but the push lasts 5 * 4 / 20 = 1 second, so IsRepelled holds well after the arrival.
        // Near a border the target is clamped and the way gets shorter, but the duration does not.
        var distance = repulsion / EnemySettings.Mass;
        _repelTargetPoint = _battleService.ClampToArena(Position + (velocity * (distance / speed)));
        _repelVelocity = speed;
        _repelFinishTime = GameTime.Now + (distance * RepelDurationCoefficient / speed);
    }

    public void TryDamagePlayer()
    {
        // The cooldown runs on the wall clock and the battle ticks through a pause, so a pause has to be asked for.
        var now = WallClock.UtcNow;
        if (GameTime.Scale == 0 || now < _attackCooldownFinish || _battleService.Hero is not { } hero)
        {
            return;
        }

        // Set before the damage, so that a call made from within Damage or Attacked already meets
        // the new cooldown.
        _attackCooldownFinish = now + EnemySettings.AttackCooldown;
        hero.Damage(new SingleDamage(EnemySettings.Damage));
        Attacked?.Invoke(hero);
    }
}
