using Standfast.Settings;

namespace Standfast.Inventory;

/// <summary>The colours of each rarity.</summary>
public sealed class RarityStorage : FixedPathSettingsAssetSingleton<RarityStorage>
{
    [Designer] private SerializableDictionary<Rarity, RarityInfo> _rarityInfo = new();

    public IReadOnlyDictionary<Rarity, RarityInfo> RarityInfos => _rarityInfo.Dictionary;
}

/// <summary>How a card of one rarity is coloured.</summary>
public sealed class RarityInfo
{
    public Gradient Gradient { get; set; } = null!;
    public Color FrameColor { get; set; }
}
