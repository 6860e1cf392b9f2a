/*
 * Holds a level's designer-set data and shows it read-only through ILevelConfig. Load changes
 * nothing here and only raises the static LoadClick with this asset, while Save swaps in a new
 * array of spawns.
 */
using Standfast.Rewards;

namespace Standfast.Levels;

/// <summary>A level's file.</summary>
public sealed class LevelConfigAsset : Asset, ILevelConfig
{
    [Designer] private LevelTilesCollection _levelCollection = null!;
    [Designer] private SpawnConfigSerializable[] _spawns = [];
    [Designer] private Rect _mapBounds;
    [Designer] private IReward[]? _loot;
    [Designer] private LevelBonusConfigSerializable? _bonuses;

    /// <summary>
    /// Static, so it holds on to its subscribers until they unsubscribe.
    /// </summary>
    public static event Action<LevelConfigAsset>? LoadClick;

    public LevelTilesCollection LevelCollection => _levelCollection;

    public IReadOnlyList<SpawnConfig> Spawns => _spawns;

    public Rect MapBounds => _mapBounds;

    public IEnumerable<IReward>? Loot => _loot;

    public LevelBonusConfig? Bonuses => _bonuses;

    /// <summary>Asks a listening <see cref="CheatLevelLoader"/> to load this level.</summary>
    public void Load() => LoadClick?.Invoke(this);

    /// <summary>
    /// Keeps the caller's array itself, so later changes to that array show in Spawns.
    /// </summary>
    public void Save(SpawnConfigSerializable[] spawns) => _spawns = spawns;
}
