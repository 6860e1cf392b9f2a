using Standfast.Levels;
using Standfast.Rewards;

namespace Standfast.Tests;

/// <summary>An empty arena, 16 by 32 around the origin, on which a test places what it needs.</summary>
public sealed record TestLevel : ILevelConfig
{
    public string Name { get; init; } = "test";

    public LevelTilesCollection LevelCollection => ShootPolygonSettings.Instance.LevelCollection;

    public IReadOnlyList<SpawnConfig> Spawns { get; init; } = [];

    public Rect MapBounds { get; init; } = new(-8, -16, 16, 32);

    public IEnumerable<IReward>? Loot { get; init; }

    public LevelBonusConfig? Bonuses { get; init; }
}
