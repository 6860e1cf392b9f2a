using Standfast.Engine.Services;
using Standfast.Inventory;
using Standfast.Texts;

namespace Standfast.Rewards;

/// <summary>Tells a buyer how many items a chest may hold, and of which rarities.</summary>
public sealed class RewardDescriptionHelper(InventoryService inventoryService, Localizer localizer)
{
    private readonly InventoryService _inventoryService = inventoryService;
    private readonly Localizer _localizer = localizer;

    public string GetDescription(IRewardChest chest)
    {
        var groups = chest.Rewards.Select(group => group.Rewards.OfType<ItemReward>().ToList()).ToList();
        var counts = groups.Select(items => items.Count).DefaultIfEmpty().ToList();
        var rarities = groups.SelectMany(items => items)
            .Select(item => _inventoryService.GetItemWithLevelInfo(item.ItemLevel).RarityId)
            .Distinct()
            .Order()
            .Select(rarity => Languages.Translate(rarity.ToString()));

        return _localizer.Format("rewardItemDescription", counts.Min(), counts.Max(), string.Join(", ", rarities));
    }
}
