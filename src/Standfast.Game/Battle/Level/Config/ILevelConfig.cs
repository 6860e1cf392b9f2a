using Standfast.Rewards;

namespace Standfast.Levels;

/// <summary>One arena as the designer laid it out.</summary>
public interface ILevelConfig
{
    /// <summary>A run tells the levels it has played apart by this.</summary>
    string Name { get; }

    LevelTilesCollection LevelCollection { get; }

    IReadOnlyList<SpawnConfig> Spawns { get; }

    /// <summary>The walkable ground. The rectangle's y axis is the world's z.</summary>
    Rect MapBounds { get; }

    IEnumerable<IReward>? Loot { get; }

    LevelBonusConfig? Bonuses { get; }
}
