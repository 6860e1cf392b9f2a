/*
 * Connects enemy types to their settings, and each class of AI parameters to the behaviour that
 * reads it. The local Bind registers a behaviour and notes how to resolve it, and the finished
 * table is then bound as a dictionary of factories keyed by parameter class. A new kind of
 * behaviour needs its own Bind line here, placed with the others.
 */
using Standfast.Levels.Ai;
using Standfast.Levels.Ai.Components;
using Standfast.Levels.Ai.Components.Strafe;

namespace Standfast.Enemies;

/// <summary>Binds the roster of enemy types and the behaviour that goes with each class of parameters.</summary>
public sealed class EnemyFactoryInstaller : Component, IInstaller
{
    [Designer] private Dictionary<string, EnemySettingsSerializable> _enemyTemplates = [];

    public void InstallBindings(Bindings bindings)
    {
        bindings.Instance<IReadOnlyDictionary<string, EnemySettingsSerializable>>(_enemyTemplates);
        bindings.Single<EnemyFactory>();
        bindings.Single<Strafer>();
        bindings.Single<EnemyArmoury>();
        bindings.Single<AiFactory>();

        var behaviours = new Dictionary<Type, Func<Container, IAi>>();
        Bind<PlayerPursuerAiParameters, PlayerPursuer>();
        Bind<DividerBossAiParameters, DividerBossAi>();
        Bind<SpawnerBossAiParameters, SpawnerBossAi>();
        Bind<AcceleratedPlayerPursuerAiParameters, AcceleratedPlayerPursuer>();
        Bind<ShooterStraferAiParameters, ShooterStraferAi>();
        Bind<NestAiParameters, NestAi>();
        Bind<TankPursuerParameters, TankPursuerAi>();
        Bind<BerserkerMechParameters, BerserkerMechAi>();
        Bind<BossShooterMechAiParameters, BossShooterMechAi>();
        Bind<BossBerserkerMechParameters, BossBerserkerMechAi>();
        Bind<BossGrenadeMechAiParameters, BossGrenadeMechAi>();
        Bind<BossElectroMechAiParameters, BossElectroMechAi>();
        Bind<BossGeneralMechAiParameters, BossGeneralMechAi>();
        Bind<ObjectFollowerAiParameters, ObjectFollowerAi>();
        // The container is known only when this runs, so each entry is closed over it here. The
        // inner function resolves on every call and not once for the table.
        bindings.Single<IReadOnlyDictionary<Type, Func<IAi>>>(container =>
            behaviours.ToDictionary(entry => entry.Key, Func<IAi> (entry) => () => entry.Value(container)));

        void Bind<TParameters, TAi>()
            where TParameters : IAiParameters
            where TAi : class, IAi
        {
            // Transient, because a behaviour belongs to one enemy, which activates and disposes
            // it; a shared one would be stopped by the first death.
            bindings.Transient<TAi>();
            // Add throws on a repeated key, so a parameter class can have just one behaviour.
            behaviours.Add(typeof(TParameters), container => container.Resolve<TAi>());
        }
    }
}
