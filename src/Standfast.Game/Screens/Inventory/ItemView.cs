/*
 * Shows one item as a card, or an empty place when the item is null. SetContent stores the item,
 * switches between the two looks and, for an item, takes the picture, colours and level from the
 * storages. A click raises Click with both the item and the card, so one handler can serve many
 * cards, and an empty card raises nothing. The merge badge looks after itself once it has been
 * given the item.
 */
using System.Globalization;
using Standfast.Engine.Graphics;
using Standfast.Engine.Tweening;
using Standfast.Engine.Ui;
using Standfast.Inventory;
using Standfast.Resources;
using Standfast.State.States;
using Standfast.UI.Core;

namespace Standfast.UI.Inventory;

/// <summary>The card of one item in the colours of its rarity, or the empty place for one.</summary>
public sealed class ItemView : UIComponentBase
{
    private const float SelectSeconds = 0.5f;
    private const float SelectStrength = 0.1f;

    [Designer] private Node? _content;
    [Designer] private Node? _itemView;
    [Designer] private Node? _emptyView;
    [Designer] private Image _icon = null!;
    [Designer] private GradientEffect _rarityColor = null!;
    [Designer] private Graphic _frame = null!;
    [Designer] private Label _level = null!;
    [Designer] private Node _levelContainer = null!;
    [Designer] private ItemMergeNotificator _itemMergeNotificator = null!;

    private IResourcesManager _resourcesManager = null!;
    private RarityStorage _rarityStorage = null!;
    private IItemStorage _itemStorage = null!;

    public event Action<Item, ItemView>? Click;

    public Item? Item { get; private set; }

    /// <summary>Where the card shows what the item is.</summary>
    public Rect PictureRect => _icon.RectNode.ScreenRect;

    public void Construct(IResourcesManager resourcesManager, RarityStorage rarityStorage, IItemStorage itemStorage)
    {
        _resourcesManager = resourcesManager;
        _rarityStorage = rarityStorage;
        _itemStorage = itemStorage;
    }

    public void SetContent(Item? item, bool showLevel, bool initMergeNotificator)
    {
        Item = item;
        // These nodes are optional: a card that has no empty look simply skips the switch.
        _itemView?.Active = item is not null;
        _emptyView?.Active = item is null;
        // The merge animator may have hidden the content of this card, and a slot's card is used
        // again afterwards.
        SetContentVisible(true);
        if (item is null)
        {
            // Otherwise the badge would keep the previous item and could light up on an empty
            // slot.
            _itemMergeNotificator.Deactivate();
            return;
        }

        var info = _itemStorage.GetItemLevelInfo(item.ItemWithLevel);
        var rarity = _rarityStorage.RarityInfos[info.RarityId];
        _icon.Sprite = _resourcesManager.Load<Sprite>(info.SpriteResource);
        _rarityColor.Gradient = rarity.Gradient;
        _frame.Color = rarity.FrameColor;
        _levelContainer.Active = showLevel;
        _level.Text = info.GetLevel(item.ItemWithLevel).ToString(CultureInfo.InvariantCulture);
        // Passing false leaves the badge untouched; it does not clear one that an earlier call set
        // up.
        if (initMergeNotificator)
        {
            _itemMergeNotificator.SetContent(item);
        }
    }

    public void SetContentVisible(bool isVisible) => _content?.Active = isVisible;

    /// <summary>
    /// An empty card returns an empty sequence, so a caller can chain the result without checking
    /// for null.
    /// </summary>
    public Tween AnimateSelect() => Item is null ? Tween.Sequence() : Node.ShakeScale(SelectSeconds, SelectStrength);

    protected override void HandleClick(PointerEvent pointer)
    {
        base.HandleClick(pointer);
        if (Item is not null)
        {
            Click?.Invoke(Item, this);
        }
    }
}
