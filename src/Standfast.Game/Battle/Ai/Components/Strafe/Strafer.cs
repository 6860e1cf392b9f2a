using Standfast.Enemies;
using Standfast.Timing;
using Standfast.Utils;
using Standfast.Views;

namespace Standfast.Levels.Ai.Components.Strafe;

/// <summary>One enemy's side-stepping.</summary>
public sealed class StrafeContext(Enemy enemy, IStrafeParameters parameters)
{
    public Enemy Enemy => enemy;

    public IStrafeParameters Parameters => parameters;

    public TimerId? StrafeTimer { get; set; }
}

/// <summary>Walks enemies in an endless chain of side steps around the hero. One instance serves them all.</summary>
public sealed class Strafer(BattleService battleService, INavFacade navFacade, TimerService timerService)
{
    private const int Attempts = 5;

    private static readonly Quaternion[] DefaultStrafeAngles =
        Array.ConvertAll([90, -90, 45, -45, 135, -135], (int degrees) => Quaternion.FromEuler(0, degrees, 0));

    public void Strafe(StrafeContext context)
    {
        if (battleService.Hero is { } hero)
        {
            var wait = TryStep(context, context.Enemy.DirectionTo(hero.Position)) ?? context.Parameters.DefaultStrafeDuration;
            context.StrafeTimer = timerService.SetTimer(wait, () => Strafe(context));
        }
    }

    public void Cancel(StrafeContext? context) => timerService.Cancel(context?.StrafeTimer);

    /// <summary>Starts a step that ends on the map, if it finds one, and tells how long it will take.</summary>
    private TimeSpan? TryStep(StrafeContext context, Vector3 direction)
    {
        var angles = context.Parameters.StrafeAngles is { Length: > 0 } own ? own : DefaultStrafeAngles;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var step = angles.GetRandomElementFromList() * direction * context.Parameters.MaxStrafeLength;
            var target = context.Enemy.Position + step;
            if (battleService.Level.IsPositionWithinBorders(target))
            {
                navFacade.MoveTo(context.Enemy, target);
                return context.Enemy.TimeToReach(target);
            }
        }

        return null;
    }
}
