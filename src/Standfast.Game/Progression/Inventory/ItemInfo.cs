/*
 * Describes one item and translates between its item-level ids and level numbers. A level's number
 * is its place in the array plus one, so GetLevel and GetLevelId undo each other, and both throw
 * for a level the item lacks.
 */
namespace Standfast.Inventory;

/// <summary>An item of the catalogue, with all its levels. Levels count from 1.</summary>
public sealed class ItemInfo
{
    [Designer] private ItemType _type;
    [Designer] private string _title = "";
    [Designer] private string _spriteResource = "";
    [Designer] private Rarity _rarityId;
    /// <summary>
    /// The order is the meaning: moving an entry changes its level number and what it merges into.
    /// </summary>
    [Designer] private ItemLevelInfo[] _levels = [];
    [Designer] private SlotType[] _slots = [];

    public ItemType Type => _type;
    public string Title => _title;
    public string SpriteResource => _spriteResource;
    public Rarity RarityId => _rarityId;
    public IReadOnlyList<ItemLevelInfo> Levels => _levels;

    /// <summary>Where the item may be worn, in order of preference.</summary>
    public IReadOnlyList<SlotType> Slots => _slots;

    public int GetLevel(string itemLevelId)
    {
        for (var i = 0; i < _levels.Length; i++)
        {
            if (_levels[i].ItemLevelId == itemLevelId)
            {
                return i + 1;
            }
        }

        throw new ArgumentOutOfRangeException(nameof(itemLevelId), $"Level id '{itemLevelId}' does not exist for item '{Title}'");
    }

    /// <summary>
    /// Compares only, without a range check: with three levels, 3 is true and 4 is false.
    /// </summary>
    public bool IsMaxLevel(int level) => level == _levels.Length;

    public ItemLevelInfo GetLevelId(int level) => level >= 1 && level <= _levels.Length
        ? _levels[level - 1]
        : throw new ArgumentOutOfRangeException(nameof(level), $"Level '{level}' does not exist for item '{Title}'");
}
