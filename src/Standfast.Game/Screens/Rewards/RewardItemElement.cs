/*
 * Shows an item reward as an item card with a title, both derived from the reward's ItemLevel.
 */
using Standfast.Engine.Ui;
using Standfast.Inventory;
using Standfast.Rewards;
using Standfast.State.States;
using Standfast.UI.Inventory;

namespace Standfast.UI.Rewards;

/// <summary>The card of a new item, with its name.</summary>
public sealed class RewardItemElement : RewardElement<ItemReward>
{
    [Designer] private ItemView _itemView = null!;
    [Designer] private Label _title = null!;

    private IItemStorage _itemStorage = null!;

    public void Construct(IItemStorage itemStorage) => _itemStorage = itemStorage;

    protected override void SetContent(ItemReward reward)
    {
        // The card needs an Item, so one is created from the level just for display; the title
        // comes from the storage instead.
        _itemView.SetContent(Item.Create(reward.ItemLevel), showLevel: true, initMergeNotificator: false);
        _title.Text = _itemStorage.GetItemLevelInfo(reward.ItemLevel).Title;
    }
}
