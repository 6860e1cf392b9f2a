/*
 * Builds a popup for one item from an ItemInfoSetup, which carries the item and the actions
 * offered where it was clicked. SetContent finds the item's level, then fills the header, a row
 * per stat with the next level's change, and the buttons. The handlers attached in Initialize read
 * _item at the click, so they act on the item that SetContent stored last. An action button passes
 * it to InventoryService and closes the popup, while the locked upgrade button opens a message box
 * with the reason kept in _mergeErrorMessage.
 */
using Standfast.Engine.Ui;
using Standfast.Inventory;
using Standfast.State.States;
using Standfast.UI.Core;
using Standfast.UI.Widgets;
using Standfast.Weapons;

namespace Standfast.UI.Inventory;

/// <summary>An item, and what may be done with it in the place where it was clicked.</summary>
public sealed class ItemInfoSetup(Item item, ItemInfoPopup.ItemActions actions) : AbstractUISetup
{
    public Item Item { get; } = item;

    public ItemInfoPopup.ItemActions Actions { get; } = actions;
}

/// <summary>An item's stats, what its next level would add, and the buttons that equip, select and merge it.</summary>
public sealed class ItemInfoPopup : UIPopupBase<ItemInfoSetup>
{
    [Designer] private Label _title = null!;
    [Designer] private Label _rarity = null!;
    [Designer] private Graphic[] _rarityTinted = [];
    [Designer] private ItemView _itemView = null!;
    [Designer] private Template<ItemSkillView> _skillViewTemplate = null!;
    [Designer] private Node _skillViewParent = null!;
    [Designer] private Node _insertSkillsAfter = null!;
    [Designer] private PriceView _upgradePriceView = null!;
    [Designer] private UIButton _equipButton = null!;
    [Designer] private UIButton _unequipButton = null!;
    [Designer] private UIButton _selectButton = null!;
    [Designer] private UIButton _upgradeButton = null!;
    [Designer] private UIButton _upgradeButtonLocked = null!;

    private InventoryService _inventoryService = null!;
    private IFactory<Template<ItemSkillView>, ItemSkillView> _itemSkillViewFactory = null!;
    private IFactory<string, IWeaponSettings> _weaponSettingsFactory = null!;
    private RarityStorage _rarityStorage = null!;
    private Item _item = null!;
    /// <summary>
    /// The place among its siblings that the next stat row takes. FillSkills sets it and AddSkill
    /// moves it on.
    /// </summary>
    private int _siblingIndex;
    private string _mergeErrorMessage = "";

    /// <summary>
    /// The values are separate bits so that they combine: Equip | Upgrade is 1 + 4 = 5, which has
    /// no Unequip bit.
    /// </summary>
    [Flags]
    public enum ItemActions
    {
        Equip = 1,
        Unequip = 2,
        Upgrade = 4,
        Select = 8,
    }

    public UIButton MergeButton => _upgradeButton;

    public UIButton EquipButton => _equipButton;

    public UIButton SelectWeaponButton => _selectButton;

    public void Construct(
        InventoryService inventoryService,
        IFactory<Template<ItemSkillView>, ItemSkillView> itemSkillViewFactory,
        IFactory<string, IWeaponSettings> weaponSettingsFactory,
        RarityStorage rarityStorage)
    {
        _inventoryService = inventoryService;
        _itemSkillViewFactory = itemSkillViewFactory;
        _weaponSettingsFactory = weaponSettingsFactory;
        _rarityStorage = rarityStorage;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _equipButton.OnClick += () => CloseAfter(_inventoryService.Equip);
        _unequipButton.OnClick += () => CloseAfter(_inventoryService.Unequip);
        _upgradeButton.OnClick += () => CloseAfter(_inventoryService.Upgrade);
        _selectButton.OnClick += () => CloseAfter(_inventoryService.SelectWeapon);
        _upgradeButtonLocked.OnClick += ExplainLockedMerge;
    }

    protected override bool SetContent(ItemInfoSetup content)
    {
        _item = content.Item;
        var info = _inventoryService.GetItemWithLevelInfo(_item.ItemWithLevel);
        var level = info.GetLevel(_item.ItemWithLevel);
        FillHeader(info);
        FillSkills(info, level);

        var actions = content.Actions;
        _equipButton.SetVisibility(actions.HasFlag(ItemActions.Equip));
        _unequipButton.SetVisibility(actions.HasFlag(ItemActions.Unequip));
        // Being offered is not enough here: the inventory must also allow the item to be selected.
        _selectButton.SetVisibility(actions.HasFlag(ItemActions.Select) && _inventoryService.CanSelect(_item.ItemWithLevel));
        FillUpgrade(actions.HasFlag(ItemActions.Upgrade), info, level);
        return true;
    }

    private void FillHeader(ItemInfo info)
    {
        _itemView.SetContent(_item, showLevel: true, initMergeNotificator: false);
        _title.Text = info.Title;
        _rarity.Text = info.RarityId.ToString();

        var color = _rarityStorage.RarityInfos[info.RarityId].FrameColor;
        foreach (var graphic in _rarityTinted)
        {
            // Each graphic keeps its own alpha, so the tint does not make a faint one solid.
            graphic.Color = color with { A = graphic.Alpha };
        }
    }

    private void FillSkills(ItemInfo info, int level)
    {
        // The rows follow the marker node in the order they are added. If it has index 2, a
        // weapon's four rows take 3 to 6.
        _siblingIndex = _insertSkillsAfter.SiblingIndex + 1;
        // The last level is compared with itself, so each difference is 0 and the row hides it.
        // Asking for a level beyond the last is thereby avoided.
        var nextLevelId = info.GetLevelId(info.IsMaxLevel(level) ? level : level + 1).ItemLevelId;
        switch (info.Type)
        {
            case ItemType.Weapon:
                FillWeapon(_weaponSettingsFactory.Create(_item.ItemWithLevel), _weaponSettingsFactory.Create(nextLevelId));
                break;
            case ItemType.Armor:
                FillArmor(_inventoryService.GetArmorLevelInfo(_item.ItemWithLevel), _inventoryService.GetArmorLevelInfo(nextLevelId));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(info), info.Type, "An item is either armour or a weapon");
        }
    }

    private void FillArmor(ArmorInfo current, ArmorInfo next) =>
        AddSkill("health", current.HealthIncrease, next.HealthIncrease, isWhole: true);

    private void FillWeapon(IWeaponSettings current, IWeaponSettings next)
    {
        AddSkill("damage", current.Damage, next.Damage, isWhole: false);
        // A shorter cooldown is a negative change: going from 1.5 to 1.2 seconds passes a
        // difference of about -0.3.
        AddSkill("cooldown", (float)current.Cooldown.TotalSeconds, (float)next.Cooldown.TotalSeconds, isWhole: false);
        AddSkill("clip", current.ClipSize, next.ClipSize, isWhole: true);
        AddSkill("reload", (float)current.ReloadDuration.TotalSeconds, (float)next.ReloadDuration.TotalSeconds, isWhole: false);
    }

    private void AddSkill(string skillId, float current, float next, bool isWhole)
    {
        var row = _itemSkillViewFactory.Create(_skillViewTemplate);
        row.Node.SetParent(_skillViewParent);
        row.Node.SiblingIndex = _siblingIndex++;
        // The row takes the change, not the next value: damage going from 20 to 25 passes 5.
        row.SetContent(skillId, current, next - current, isWhole);
    }

    private void FillUpgrade(bool isOffered, ItemInfo info, int level)
    {
        (var canUpgrade, _mergeErrorMessage) = _inventoryService.CanUpgrade(_item);
        // When merging is offered, exactly one of the two buttons shows: the working one, or the
        // locked one that explains why. When it is not, both are hidden.
        _upgradeButton.SetVisibility(isOffered && canUpgrade);
        _upgradeButtonLocked.SetVisibility(isOffered && !canUpgrade);

        // The last level has nothing to be merged into, and so no price.
        _upgradePriceView.SetVisibility(isOffered && !info.IsMaxLevel(level));
        if (_upgradePriceView.IsVisible())
        {
            // The price is read from the present level's entry, as the cost of leaving it, and not
            // from the next level's.
            _upgradePriceView.SetContent(info.GetLevelId(level).UpgradePrice);
        }
    }

    private void CloseAfter(Action<Item> action)
    {
        // The action runs first, so one that throws leaves the popup open.
        action(_item);
        Close();
    }

    private void ExplainLockedMerge() => UIManager.ActivatePopup<MessageBoxPopup>(MessageBoxPopupSetup.Failure(_mergeErrorMessage));
}
