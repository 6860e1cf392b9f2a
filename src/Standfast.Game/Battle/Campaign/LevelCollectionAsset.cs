using Standfast.Levels;

namespace Standfast.Campaigns;

/// <summary>Levels of about the same difficulty, from which a step draws one.</summary>
public interface ILevelCollection
{
    IReadOnlyList<ILevelConfig> Levels { get; }
}

/// <summary>A level collection's file.</summary>
public sealed class LevelCollectionAsset : Asset, ILevelCollection
{
    [Designer] private LevelConfigAsset[] _levels = [];

    public IReadOnlyList<ILevelConfig> Levels => _levels;
}
