using Standfast.Enemies;
using Standfast.Timing;
using Standfast.Views;

namespace Standfast.Levels.Ai.Components;

/// <summary>One enemy's announced dash: it holds still and shows the line, then runs down it at a higher speed.</summary>
public sealed class Dasher(TimerService timerService, BattleService battleService, INavFacade navFacade)
{
    private TimerId? _dashIndicateTimer;
    private TimerId? _dashTimer;

    /// <summary>Raised when the hold ends and the run begins.</summary>
    public event Action? Started;

    /// <summary>Raised when the run is over and the enemy has its own speed back.</summary>
    public event Action? Stopped;

    public void StartDash(Enemy enemy, Vector3 target, TimeSpan indicateDuration, float speed)
    {
        var dashPosition = StopAtWall(enemy.Position, target);
        enemy.Rotation = enemy.RotationTo(target);
        navFacade.MoveTo(enemy, dashPosition);
        navFacade.Stop(enemy);
        enemy.Features.AddFeature(new DashIndicatorFeature(dashPosition));
        _dashIndicateTimer = timerService.SetTimer(indicateDuration, () => Dash(enemy, dashPosition, speed));
    }

    public void Cancel()
    {
        timerService.Cancel(_dashIndicateTimer);
        timerService.Cancel(_dashTimer);
    }

    private void Dash(Enemy enemy, Vector3 dashPosition, float speed)
    {
        Started?.Invoke();
        enemy.Features.RemoveFeature<DashIndicatorFeature>();
        var previousSpeed = enemy.EnemySettings.Speed;
        enemy.EnemySettings.Speed = speed;
        navFacade.MoveTo(enemy, dashPosition);
        _dashTimer = timerService.SetTimer(enemy.TimeToReach(dashPosition) ?? TimeSpan.Zero, () => StopDash(enemy, previousSpeed));
    }

    private void StopDash(Enemy enemy, float previousSpeed)
    {
        enemy.EnemySettings.Speed = previousSpeed;
        Stopped?.Invoke();
    }

    // A point beyond the wall would bend the run along it, away from the line that the player was shown.
    private Vector3 StopAtWall(Vector3 from, Vector3 to)
    {
        var way = to - from;
        var allowed = battleService.ClampToArena(to) - from;
        var share = MathF.Min(way.X == 0 ? 1 : allowed.X / way.X, way.Z == 0 ? 1 : allowed.Z / way.Z);
        return from + (way * Maths.Clamp01(share));
    }
}
