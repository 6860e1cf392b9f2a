/*
 * Registers the talent service, its storage and the factories that turn a talent level into an
 * effect on the hero. TalentBonusFactory receives the dictionary built here and picks the first
 * entry whose key type the talent implements.
 */
using Standfast.Composition;
using Standfast.Perks;
using Standfast.UI.Hero;

namespace Standfast.Talents;

/// <summary>Binds talents, and the effect of each kind.</summary>
public sealed class TalentInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<TemplateInstantiator<TalentView>>();
        bindings.Single<TalentService>();
        bindings.Single<ITalentsStorage>(_ => TalentsStorage.Instance);

        bindings.Single<TalentBonusFactory>();
        // Keys are the talent interfaces, not the asset classes. A new kind of talent needs an
        // entry here and a binding for its factory; without the entry, TalentBonusFactory.Create
        // throws when a talent of that kind is applied.
        bindings.Transient(c => new Dictionary<Type, IFactory<ITalentLevelSettings, IPlayerBonus>>
        {
            [typeof(IHealthIncreaseTalent)] = c.Resolve<HealthIncreaseTalentFactory>(),
            [typeof(IAttackIncreaseTalent)] = c.Resolve<AttackIncreaseTalentFactory>(),
            [typeof(IBattleExperienceIncreaseTalent)] = c.Resolve<BattleExperienceIncreaseTalentFactory>(),
        });
        bindings.Single<HealthIncreaseTalentFactory>();
        bindings.Single<AttackIncreaseTalentFactory>();
        bindings.Single<BattleExperienceIncreaseTalentFactory>();

        bindings.Signal<TalentPurchased>();
    }
}
