using Standfast.Engine.Graphics;
using Standfast.Settings;

namespace Standfast.Levels;

/// <summary>The pictures of one place's tiles.</summary>
public sealed class TilePalette : Asset
{
    [Designer] private SerializableDictionary<TileKey, Sprite> _tileSprites = new();
    [Designer] private SerializableDictionary<TileType, List<TileKey>> _tileTypes = new();

    public IReadOnlyDictionary<TileKey, Sprite> TileSprites => _tileSprites.Dictionary;

    public IReadOnlyDictionary<TileType, List<TileKey>> TileTypes => _tileTypes.Dictionary;

    public Sprite GetSprite(TileKey key) =>
        TileSprites.GetValueOrDefault(key)
        ?? throw new ArgumentOutOfRangeException(nameof(key), $"Tile '{key}' is not found in palette '{Name}'");

    public TileKey FindKey(Sprite sprite) =>
        TileSprites.FirstOrDefault(entry => entry.Value == sprite).Key
        ?? throw new ArgumentException($"Sprite '{sprite.Name}' is not found in palette '{Name}'");
}
