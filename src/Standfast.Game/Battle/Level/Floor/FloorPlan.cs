using Standfast.Engine.Graphics;

namespace Standfast.Levels;

/// <summary>
/// A layout in the short spelling that is pleasant to edit by hand. The palette gives every tile its layer and its size, and within
/// a layer whatever is written later lies on top.
/// </summary>
public sealed class FloorPlan : LevelTiles
{
    [Designer] private TilePalette _palette = null!;

    // Grids go by name, so that one file can give the legend and another the rows.
    [Designer] private Dictionary<string, TileGrid> _grids = [];
    [Designer] private Dictionary<TileKey, TileRun[]> _place = [];

    protected override void OnLoaded()
    {
        foreach (var (tile, position) in _grids.Values.SelectMany(grid => grid.Cells()))
        {
            Lay(tile, position, turn: 0, scale: 1);
        }

        foreach (var (tile, runs) in _place)
        {
            foreach (var run in runs)
            {
                for (var i = 0; i < run.Count; i++)
                {
                    Lay(tile, run.From + (run.Step * i), run.Turn, run.Scale);
                }
            }
        }
    }

    private void Lay(TileKey tile, Vector2 position, float turn, float scale) => Tiles.Add(new PositionedTile
    {
        Tile = tile,
        Position = position,
        Type = _palette.GetLayer(tile),
        Rotation = Quaternion.FromEuler(0, turn, 0),
        Size = _palette.GetSprite(tile).Size * scale / FloorSprite.PixelsPerUnit,
    });
}
