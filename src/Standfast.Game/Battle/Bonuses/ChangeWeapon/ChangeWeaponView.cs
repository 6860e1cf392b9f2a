/*
 * Fills in the weapon's sprite, level and rarity colour each time the pickup's view is activated.
 * The model supplies only an item level id, and the inventory, resources and rarity storage turn
 * it into what is shown. Construct has to run before Activate, which uses all three.
 */
using Standfast.Engine.Graphics;
using Standfast.Inventory;
using Standfast.Resources;

namespace Standfast.Bonuses;

/// <summary>A weapon pickup that shows which weapon it holds, at what level and of what rarity.</summary>
public sealed class ChangeWeaponView : BonusView
{
    [Designer] private SpriteRenderer _weaponSprite = null!;
    [Designer] private WorldText _weaponLevel = null!;
    [Designer] private SpriteRenderer _rarityBackground = null!;

    private IResourcesManager _resourcesManager = null!;
    private InventoryService _inventoryService = null!;
    private RarityStorage _rarityStorage = null!;

    public void Construct(IResourcesManager resourcesManager, InventoryService inventoryService, RarityStorage rarityStorage)
    {
        _resourcesManager = resourcesManager;
        _inventoryService = inventoryService;
        _rarityStorage = rarityStorage;
    }

    protected override void Activate()
    {
        base.Activate();
        // The id is null when no weapon could be offered, and then the sprite, text and colour
        // stay as they are.
        if (BonusObject is ChangeWeaponBonusObject { WeaponItemLevelId: { } itemLevelId })
        {
            var item = _inventoryService.GetItemWithLevelInfo(itemLevelId);
            _weaponSprite.Sprite = _resourcesManager.Load<Sprite>(item.SpriteResource);
            // The same id that found the item also tells which of its levels to show.
            _weaponLevel.Text = FormattableString.Invariant($"{item.GetLevel(itemLevelId)}");
            _rarityBackground.Color = _rarityStorage.RarityInfos[item.RarityId].FrameColor;
        }
    }
}
