/*
 * Registers chest opening, reward issuing and the coin effects with the container. The issuers are
 * bound one by one and then gathered into a dictionary by reward type, which RewardService takes
 * in its constructor. A new kind of reward needs both its issuer's binding and an entry in that
 * dictionary.
 */
using Standfast.Composition;
using Standfast.Engine.Ui;

namespace Standfast.Rewards;

/// <summary>Binds chests, the issuer of each kind of reward, and what shows a gain to the player.</summary>
public sealed class RewardInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<ChestService>();
        bindings.Single<ChestOpenVisualizer>().Eager();
        bindings.Single<CoinsVisualizer>().Eager();

        bindings.Single<RewardService>();
        bindings.Single<MoneyIssuer>();
        bindings.Single<BattleExperienceIssuer>();
        bindings.Single<PlayerExperienceIssuer>();
        bindings.Single<ItemRewardIssuer>();
        bindings.Single<EnergyIssuer>();
        bindings.Single<PerkIssuer>();
        // Keys must be the concrete reward classes, because RewardService looks up the result of
        // GetType: an entry for AmountReward would not catch an EnergyReward. A kind without an
        // entry throws when it is given.
        bindings.Transient(c => new Dictionary<Type, IRewardIssuer>
        {
            [typeof(MoneyReward)] = c.Resolve<MoneyIssuer>(),
            [typeof(BattleExperienceReward)] = c.Resolve<BattleExperienceIssuer>(),
            [typeof(PlayerExperienceReward)] = c.Resolve<PlayerExperienceIssuer>(),
            [typeof(ItemReward)] = c.Resolve<ItemRewardIssuer>(),
            [typeof(EnergyReward)] = c.Resolve<EnergyIssuer>(),
            [typeof(PerkReward)] = c.Resolve<PerkIssuer>(),
        });

        bindings.Single(_ => CoinsVisualizerSettings.Instance);
        bindings.Single<TemplateInstantiator<UiParticles>>();
        bindings.Single(_ => LevelRewardViewSettings.Instance);
        bindings.Single<LevelRewardViewService>().Eager();

        bindings.Signal<ChestOpened>();
        bindings.Signal<AllChestRewardsIssued>();
        bindings.Signal<CoinAnimationFinished>();
        bindings.Signal<LevelRewardViewCollectionFinished>();
    }
}
