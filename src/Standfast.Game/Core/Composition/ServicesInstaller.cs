/*
 * Registers shared basics such as timers, battle state, localisation and time handling, with the
 * binding order fixing the tick order.
 */
using Standfast.Analytics;
using Standfast.Levels;
using Standfast.Projectiles;
using Standfast.RateUs;
using Standfast.Texts;
using Standfast.Timing;
using Standfast.Utils;

namespace Standfast.Composition;

/// <summary>Binds the services that everything else stands on. They tick in this order, timers first.</summary>
public sealed class ServicesInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<TimerService>().Eager();
        bindings.Single<BattleService>();
        bindings.Single<AoeDamageService>();
        bindings.Single<Localizer>();
        bindings.Single<TimeManager>();
        bindings.Single<TimeFormatter>();
        bindings.Single<SeasonManager>();
        bindings.Single<RateService>();
        bindings.Single<AppHealthManager>();
        bindings.Single<TimeHold>();
        // RoutineRunner is a component and needs a node to live on, so the lambda makes one for
        // it, named after the type.
        bindings.Single(_ => new Node(nameof(RoutineRunner)).Add<RoutineRunner>());
    }
}
