/*
 * Finds items, weapon data and armour data by id in tables filled by the designer. Init turns the
 * item table round into two maps keyed by item-level id, which GetItemLevelInfo,
 * TryGetItemWithLevelInfo and GetItemId read; until it has run, they know no id. The Get methods
 * go through Find and throw on an unknown id, while the TryGet methods return false.
 */
using System.Diagnostics.CodeAnalysis;
using Standfast.Settings;

namespace Standfast.Inventory;

/// <summary>The designer's catalogue of weapons and armour.</summary>
public sealed class ItemStorage : FixedPathSettingsAssetSingleton<ItemStorage>, IItemStorage
{
    private readonly Dictionary<string, ItemInfo> _itemWithLevels = [];
    private readonly Dictionary<string, string> _itemLevelIds = [];

    [Designer] private SerializableDictionary<string, ItemInfo> _itemInfos = new();
    [Designer] private SerializableDictionary<string, WeaponInfo> _weaponInfos = new();
    [Designer] private SerializableDictionary<string, ArmorInfo> _armorInfos = new();

    public IReadOnlyDictionary<string, ItemInfo> Items => _itemInfos.Dictionary;

    public ItemInfo GetItemLevelInfo(string itemLevelId) => Find(_itemWithLevels, itemLevelId);

    public bool TryGetItemWithLevelInfo(string itemLevelId, [NotNullWhen(true)] out ItemInfo? info) =>
        _itemWithLevels.TryGetValue(itemLevelId, out info);

    public WeaponInfo GetWeaponLevelInfo(string itemLevelId) => Find(_weaponInfos.Dictionary, itemLevelId);

    public ArmorInfo GetArmorLevelInfo(string itemLevelId) => Find(_armorInfos.Dictionary, itemLevelId);

    public ItemInfo GetItemInfo(string itemId) => Find(Items, itemId);

    public string GetItemId(string itemLevelId) => Find(_itemLevelIds, itemLevelId);

    public bool TryGetItemInfo(string itemId, [NotNullWhen(true)] out ItemInfo? info) => Items.TryGetValue(itemId, out info);

    protected override void Init()
    {
        foreach (var (itemId, info) in Items)
        {
            foreach (var level in info.Levels)
            {
                // An item-level id may occur once in the whole catalogue. A repeat throws, even
                // within a single item.
                if (!_itemWithLevels.TryAdd(level.ItemLevelId, info))
                {
                    throw new InvalidOperationException($"Item level id '{level.ItemLevelId}' belongs to multiple items");
                }

                // If pistol lists pistol_1, this maps pistol_1 to pistol. Both maps get the same
                // keys.
                _itemLevelIds.Add(level.ItemLevelId, itemId);
            }
        }
    }

    private static T Find<T>(IReadOnlyDictionary<string, T> map, string key) => map.TryGetValue(key, out var value)
        ? value
        : throw new ArgumentOutOfRangeException(nameof(key), $"{typeof(T).Name} '{key}' is not registered");
}
