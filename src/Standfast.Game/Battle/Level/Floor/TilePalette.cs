/*
 * Answers lookups over two designer-filled maps, one from tile key to sprite and one from layer to
 * its keys. A lookup that finds nothing throws.
 */
using Standfast.Engine.Graphics;
using Standfast.Settings;

namespace Standfast.Levels;

/// <summary>The pictures of one place's tiles, and its light.</summary>
public sealed class TilePalette : Asset
{
    [Designer] private SerializableDictionary<TileKey, Sprite> _tileSprites = new();
    [Designer] private SerializableDictionary<TileType, List<TileKey>> _tileTypes = new();
    [Designer] private Lighting? _lighting;

    public Lighting? Lighting => _lighting;

    public IReadOnlyDictionary<TileKey, Sprite> TileSprites => _tileSprites.Dictionary;

    public IReadOnlyDictionary<TileType, List<TileKey>> TileTypes => _tileTypes.Dictionary;

    public Sprite GetSprite(TileKey key) =>
        TileSprites.GetValueOrDefault(key)
        ?? throw new ArgumentOutOfRangeException(nameof(key), $"Tile '{key}' is not found in palette '{Name}'");

    /// <summary>
    /// The cast to a nullable layer is needed: without it a key on no layer would come out as Base,
    /// whose value is 0, and the throw would never run.
    /// </summary>
    public TileType GetLayer(TileKey key) =>
        TileTypes.Where(layer => layer.Value.Contains(key)).Select(layer => (TileType?)layer.Key).FirstOrDefault()
        ?? throw new ArgumentOutOfRangeException(nameof(key), $"Tile '{key}' is on no layer of palette '{Path}'");

    /// <summary>
    /// Scans the entries, since the map runs from key to sprite. If two keys share a sprite, the
    /// first one enumerated is returned.
    /// </summary>
    public TileKey FindKey(Sprite sprite) =>
        TileSprites.FirstOrDefault(entry => entry.Value == sprite).Key
        ?? throw new ArgumentException($"Sprite '{sprite.Name}' is not found in palette '{Name}'");
}
