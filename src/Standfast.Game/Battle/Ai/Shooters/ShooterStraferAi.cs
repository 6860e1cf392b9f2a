/*
 * Alternates between side-stepping and firing, driven by timers, while Tick only turns the body.
 * _currentTimer carries the main cycle: the strafe time, then Aim and Shoot in turn until the
 * weapon has no bullets left, then the reload, after which ToggleState goes back to strafing.
 * Beside it, the strafe and approach timers renew themselves to keep the enemy moving, and
 * entering the other state cancels them. Death and Dispose stop all three.
 */
using Standfast.Enemies;
using Standfast.Levels.Ai.Components;
using Standfast.Timing;
using Standfast.Utils;
using Standfast.Views;
using Standfast.Weapons;

namespace Standfast.Levels.Ai;

/// <summary>The ordinary gun enemy: it side-steps for a while, fires one clip, and starts over.</summary>
public sealed class ShooterStraferAi(
    TimerService timerService, BattleService battleService, INavFacade navFacade, EnemyArmoury armoury) : IShooterAi
{
    private const float StrafeLength = 10;
    private static readonly TimeSpan StrafeInterval = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan ApproachInterval = TimeSpan.FromSeconds(0.5);
    private static readonly Quaternion[] StrafeAngles = [Quaternion.FromEuler(0, 90, 0), Quaternion.FromEuler(0, -90, 0)];

    private IShooterStraferParameters _parameters = null!;
    private Enemy _enemy = null!;
    private Weapon _currentWeapon = null!;
    private State _currentState;
    private TimerId? _currentTimer;
    private TimerId? _approachTimer;
    private TimerId? _strafeTimer;
    /// <summary>
    /// Set by Aim for a locked target and cleared by Shoot, so Tick turns the body only between the
    /// two.
    /// </summary>
    private Quaternion? _targetRotation;

    private enum State
    {
        Strafing = 0,
        Shooting = 1,
    }

    public IReadOnlyDictionary<string, Weapon> WeaponSlots { get; private set; } = EnemyArmoury.BySlot();

    private Vector3 HeroPosition => battleService.Player.Position;

    public void Activate(Enemy enemy, IAiParameters parameters)
    {
        _parameters = (IShooterStraferParameters)parameters;
        _enemy = enemy;
        _currentWeapon = armoury.Create(_parameters.WeaponSettingsKey);
        WeaponSlots = EnemyArmoury.BySlot(_currentWeapon);
        enemy.StateChanged += OnStateChanged;
        StartStrafing();
    }

    public void Dispose()
    {
        StopTimer();
        _enemy.StateChanged -= OnStateChanged;
    }

    public void Tick()
    {
        if (_targetRotation is { } rotation)
        {
            _enemy.TurnTowards(rotation);
        }
    }

    private void ToggleState()
    {
        if (_currentState == State.Strafing)
        {
            StartShooting();
        }
        else
        {
            StartStrafing();
        }
    }

    private void StartStrafing()
    {
        _currentState = State.Strafing;
        timerService.Cancel(_approachTimer);
        Strafe();
        _currentTimer = timerService.SetTimer(_parameters.StrafeDuration, ToggleState);
    }

    private void Strafe()
    {
        var direction = StrafeAngles.GetRandomElementFromList() * _enemy.DirectionTo(HeroPosition);
        // The point lies up to 10 units off, but a new side is drawn after 1 s: at speed 3 the
        // enemy covers about 3 units and may then turn back.
        navFacade.MoveTo(_enemy, battleService.ClampToArena(_enemy.Position + (direction * StrafeLength)));
        _strafeTimer = timerService.SetTimer(StrafeInterval, Strafe);
    }

    private void StartShooting()
    {
        _currentState = State.Shooting;
        timerService.Cancel(_strafeTimer);
        if (_parameters.Approach)
        {
            Approach();
        }
        else
        {
            navFacade.Stop(_enemy);
        }

        Aim();
    }

    private void Approach()
    {
        navFacade.MoveTo(_enemy, HeroPosition);
        _approachTimer = timerService.SetTimer(ApproachInterval, Approach);
    }

    private void Aim()
    {
        if (_parameters.LockTarget)
        {
            // The circle's Y becomes the ground's Z: with a radius of 2, a draw of (0.5, -0.5)
            // moves the point by (1, 0, -1). The point is fixed here, so the hero can walk away
            // from it during the cooldown that precedes the shot.
            var miss = Rng.InUnitCircle * _parameters.AccuracyRadius;
            var point = battleService.ClampToArena(HeroPosition + new Vector3(miss.X, 0, miss.Y));
            EnemyArmoury.Mark(_enemy, new AimFeature.Aim(point, _currentWeapon.Settings.ProjectileSettings));
            _targetRotation = _enemy.RotationTo(point);
        }

        _currentWeapon.AimAt(HeroPosition);
        _currentTimer = timerService.SetTimer(_currentWeapon.Settings.Cooldown, Shoot);
    }

    private void Shoot()
    {
        _targetRotation = null;
        _enemy.Features.TryGet<AimFeature>(out var marks);
        // The locked point is read back from the marker on the enemy; without one, the shot goes
        // to where the hero is now.
        var target = _parameters.LockTarget && marks is { Aims.Count: > 0 } ? marks.Aims[0].TargetPosition : HeroPosition;
        armoury.Shoot(_enemy, _currentWeapon, target, marks);

        if (_currentWeapon.Bullets > 0)
        {
            Aim();
            return;
        }

        // An approach that is under way runs on through the reload, until StartStrafing cancels
        // it.
        _currentTimer = timerService.SetTimer(_currentWeapon.Settings.ReloadDuration, ToggleState);
        _currentWeapon.Reload();
    }

    private void OnStateChanged(LevelObject enemy)
    {
        if (enemy.State == LevelObjectState.Killed)
        {
            // Without this, a pending timer could still move the killed enemy or fire its weapon.
            StopTimer();
        }
    }

    private void StopTimer()
    {
        timerService.Cancel(_currentTimer);
        timerService.Cancel(_approachTimer);
        timerService.Cancel(_strafeTimer);
    }
}
