/*
 * Keeps the floor as sprites under one root node per layer. Load creates a sprite for each tile of
 * a layout, and Save reads the sprites back into one. Death stains are kept apart: AddDeathSprite
 * borrows them from the pool given to Construct, and Dispose returns them there, whereas tiles are
 * destroyed. Load only adds, so an earlier floor has to be cleared with Dispose first.
 */
using Standfast.Engine.Graphics;
using Standfast.Engine.Tweening;
using Standfast.Utils;

namespace Standfast.Levels;

/// <summary>Lays a floor from its layout, stains it as the battle goes on, and can write what lies there back into a layout.</summary>
public sealed class LevelEditorRoot : Component
{
    public const string ResourcePath = "LevelEditor";

    private const string TileResourcePath = "LevelEditorTile";
    private const float DeathSpriteGrowSeconds = 0.5f;

    /// <summary>
    /// Save and Dispose walk this list through GetRoot, so a new TileType without a case there
    /// makes both throw.
    /// </summary>
    private static readonly TileType[] Layers = Enum.GetValues<TileType>();

    [Designer] private Node _playerSpawn = null!;
    [Designer] private Node _baseTilesRoot = null!;
    [Designer] private Node _detailsTilesRoot = null!;
    [Designer] private Node _propsTilesRoot = null!;
    [Designer] private Node _easterEggsTilesRoot = null!;
    [Designer] private Node _deathSpritesRoot = null!;
    /// <summary>
    /// May be left unset; AddTile then loads the template by its resource path on first use and
    /// keeps it.
    /// </summary>
    [Designer] private Template<FloorSprite>? _tileViewTemplate;

    private readonly List<FloorSprite> _deathSprites = [];
    private ImagePool _imagePool = null!;

    public IReadOnlyList<FloorSprite> DeathSprites => _deathSprites;

    public void Construct(ImagePool imagePool) => _imagePool = imagePool;

    public void Load(LevelTiles layout, TilePalette palette)
    {
        foreach (var tile in layout.Tiles)
        {
            AddTile(tile, palette);
        }

        _playerSpawn.Position = layout.PlayerSpawn;
    }

    public void Save(LevelTiles layout, TilePalette palette)
    {
        // The layout is rewritten from the scene, so its old tiles must go or they would be saved
        // twice.
        layout.Tiles.Clear();
        foreach (var layer in Layers)
        {
            // The layer comes from the root that a sprite lies under, so one moved from the detail
            // root to the prop root is saved as a prop. Each sprite image must be set, and is
            // turned back into its key by the palette.
            layout.Tiles.AddRange(GetRoot(layer).FindAllInChildren<FloorSprite>().Select(image => new PositionedTile
            {
                Tile = palette.FindKey(image.Sprite!),
                Position = image.Node.Position.XZ(),
                Type = layer,
                Rotation = image.Node.LocalRotation,
                Size = image.Size,
            }));
        }

        layout.PlayerSpawn = _playerSpawn.Position;
    }

    public void AddTile(PositionedTile tile, TilePalette palette)
    {
        var sprite = palette.GetSprite(tile.Tile);
        _tileViewTemplate ??= Assets.Load<Template<FloorSprite>>(TileResourcePath);

        var image = _tileViewTemplate.Instantiate(GetRoot(tile.Type));
        image.Sprite = sprite;
        image.Size = tile.Size;
        // The enum's number doubles as the drawing order, so renumbering TileType would restack
        // the layers.
        image.Order = (int)tile.Type;
        // The layout's y becomes the world's z, which Save reverses with XZ. A tile at (2, 5)
        // stands at (2, 0, 5).
        image.Node.Position = new Vector3(tile.Position.X, 0, tile.Position.Y);
        image.Node.LocalRotation = tile.Rotation;
        // Invariant, so that 1.5 is written with a point whatever the machine's culture.
        image.Node.Name = FormattableString.Invariant($"{tile.Tile.Name}_{tile.Position.X}x{tile.Position.Y}");
    }

    public void AddDeathSprite(Sprite sprite, Color color, Vector3 position)
    {
        var image = _imagePool.Spawn();
        _deathSprites.Add(image);
        // The image may have served an earlier stain, so parent, sprite, colour, position,
        // rotation and scale are all set again.
        image.Node.SetParent(_deathSpritesRoot, keepWorld: false);
        image.Sprite = sprite;
        image.Color = color;
        image.Node.Position = position;
        image.Node.Rotation = Quaternion.FromEuler(0, Rng.Range(0f, 360f), 0);

        // Grown by scale, so that a decal cleared away half grown keeps its size for the next use.
        image.Node.LocalScale = Vector3.Zero;
        image.Node.TweenScale(Vector3.One, DeathSpriteGrowSeconds);
    }

    public void DestroyTiles(TileType type) => GetRoot(type).DestroyChildren();

    public void Dispose()
    {
        foreach (var layer in Layers)
        {
            DestroyTiles(layer);
        }

        foreach (var image in _deathSprites)
        {
            // Stopped before the return to the pool, or the tween could go on scaling an image
            // that is spare or already in use elsewhere.
            image.Node.KillTweens();
            _imagePool.Despawn(image);
        }

        // Without this, a second Dispose would hand the same images to the pool again.
        _deathSprites.Clear();
    }

    public Node GetRoot(TileType type) => type switch
    {
        TileType.Base => _baseTilesRoot,
        TileType.Detail => _detailsTilesRoot,
        TileType.Prop => _propsTilesRoot,
        TileType.EasterEgg => _easterEggsTilesRoot,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown floor layer"),
    };

    /// <summary>The spare decals.</summary>
    public sealed class ImagePool(Container container, Template<FloorSprite> template, Node root, int initialSize)
        : ComponentPool<FloorSprite>(container, template, root, initialSize);
}
