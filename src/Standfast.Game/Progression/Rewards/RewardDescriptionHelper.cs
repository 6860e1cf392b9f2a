using Standfast.Engine.Services;
using Standfast.Inventory;
using Standfast.Texts;

namespace Standfast.Rewards;

/// <summary>Tells a buyer how many items a chest may hold, and of which rarities.</summary>
public sealed class RewardDescriptionHelper(InventoryService inventoryService, Localizer localizer)
{
    private readonly InventoryService _inventoryService = inventoryService;
    private readonly Localizer _localizer = localizer;

    // Written as plain loops: every shop card asks, and generic queries over the rarity enum are compiled when the shop first
    // opens, in the frame that slides it in.
    public string GetDescription(IRewardChest chest)
    {
        var (min, max, rarities) = (int.MaxValue, 0, 0u);
        foreach (var group in chest.Rewards)
        {
            var count = 0;
            foreach (var reward in group.Rewards)
            {
                if (reward is ItemReward item)
                {
                    count++;
                    rarities |= 1u << (int)_inventoryService.GetItemWithLevelInfo(item.ItemLevel).RarityId;
                }
            }

            (min, max) = (Math.Min(min, count), Math.Max(max, count));
        }

        var names = new List<string>();
        foreach (var rarity in Enum.GetValues<Rarity>())
        {
            if ((rarities & (1u << (int)rarity)) != 0)
            {
                names.Add(Languages.Translate(rarity.ToString()));
            }
        }

        // A chest without groups tells of none, rather than of a count that no group has.
        return _localizer.Format("rewardItemDescription", Math.Min(min, max), max, string.Join(", ", names));
    }
}
