namespace Standfast.Levels;

/// <summary>The layouts from which a level draws its floor, and the palette that paints them.</summary>
public sealed class LevelTilesCollection : Asset
{
    [Designer] private LevelTiles[] _levelTiles = [];
    [Designer] private TilePalette _palette = null!;

    public IReadOnlyList<LevelTiles> LevelTiles => _levelTiles;

    public TilePalette Palette => _palette;
}
