/*
 * Holds the shooting range's tile collection and map bounds, both set in the designer and only
 * readable from code.
 */
using Standfast.Settings;

namespace Standfast.Levels;

/// <summary>The ground of the shooting range.</summary>
public sealed class ShootPolygonSettings : FixedPathSettingsAssetSingleton<ShootPolygonSettings>
{
    [Designer] private LevelTilesCollection _levelCollection = null!;
    [Designer] private Rect _mapBounds;

    public LevelTilesCollection LevelCollection => _levelCollection;

    public Rect MapBounds => _mapBounds;
}
