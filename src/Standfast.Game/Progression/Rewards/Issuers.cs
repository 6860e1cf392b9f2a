using Standfast.Energy;
using Standfast.Experience;
using Standfast.Inventory;
using Standfast.Levels;
using Standfast.Money;
using Standfast.Perks;

namespace Standfast.Rewards;

/// <summary>Pays money into the wallet, or into the run's loot.</summary>
public sealed class MoneyIssuer(Cashier cashier, BattleLootService lootService) : RewardIssuer<MoneyReward>
{
    protected override void Issue(MoneyReward reward, RewardsContext context)
    {
        if (reward.IsLoot)
        {
            lootService.AddBattleMoney(reward.MoneyId, reward.Amount);
        }
        else
        {
            cashier.Add(reward.MoneyId, reward.Amount, new CashOperationPayload(reward.RewardId, context.CoinsVisualizeSource));
        }
    }
}

/// <summary>Adds to the run's experience.</summary>
public sealed class BattleExperienceIssuer(BattleExperienceService experience) : RewardIssuer<BattleExperienceReward>
{
    protected override void Issue(BattleExperienceReward reward, RewardsContext context) => experience.AddExperience(reward.Amount);
}

/// <summary>Adds to the experience that the run will pay to the account.</summary>
public sealed class PlayerExperienceIssuer(PlayerExperienceService experience) : RewardIssuer<PlayerExperienceReward>
{
    protected override void Issue(PlayerExperienceReward reward, RewardsContext context) =>
        experience.AddExperienceToBattle(reward.Amount);
}

/// <summary>Puts an item into the inventory.</summary>
public sealed class ItemRewardIssuer(InventoryService inventory) : RewardIssuer<ItemReward>
{
    protected override void Issue(ItemReward reward, RewardsContext context) => inventory.AddToInventory(reward.ItemLevel);
}

/// <summary>Adds energy.</summary>
public sealed class EnergyIssuer(EnergyService energy) : RewardIssuer<EnergyReward>
{
    protected override void Issue(EnergyReward reward, RewardsContext context) => energy.ChangeEnergy(reward.Amount);
}

/// <summary>Gives the hero a perk on top of those that his battle levels earn.</summary>
public sealed class PerkIssuer(PerksService perks, PerksStorage storage) : RewardIssuer<PerkReward>
{
    protected override void Issue(PerkReward reward, RewardsContext context) =>
        perks.Pick(storage.GetPerk(reward.PerkId), incrementPickedPerks: false);
}
