/*
 * Joins the floor, walls and lighting of the current level to the battle's events. Construct must
 * come first, since Load begins with Dispose, which needs both the root and the bus. Load then
 * lays the floor, sets the lighting and subscribes to LevelObjectKilled, and from there on kills
 * leave stains until Dispose. The walls are placed separately by SetBorders.
 */
using Standfast.Engine.Graphics;
using Standfast.Engine.Physics;
using Standfast.Utils;
using Standfast.Views;

namespace Standfast.Levels;

/// <summary>The ground that every level is played on: its floor, its four walls, and the stains that the dead leave.</summary>
public sealed class LevelScene : View
{
    public const string ResourcePath = "LevelScene";

    [Designer] private BoxCollider _left = null!;
    [Designer] private BoxCollider _right = null!;
    [Designer] private BoxCollider _top = null!;
    [Designer] private BoxCollider _bottom = null!;

    private BattleService? _battleService;
    private SignalBus _bus = null!;
    private DeathSpriteStorage _deathSpriteStorage = null!;

    public LevelEditorRoot Root { get; private set; } = null!;

    public void Construct(LevelEditorRoot root, SignalBus bus, DeathSpriteStorage deathSpriteStorage)
    {
        Root = root;
        _bus = bus;
        _deathSpriteStorage = deathSpriteStorage;
        root.Node.SetParent(Node, keepWorld: false);
    }

    public void Load(LevelTiles layout, TilePalette palette, BattleService battleService)
    {
        // Clears the last level's tiles and stains and drops its subscription, so that a reused
        // scene still adds one stain per kill. On the first load there is no subscription to drop.
        Dispose();
        _battleService = battleService;
        Root.Load(layout, palette);
        SceneLighting.Current = palette.Lighting;
        _bus.Subscribe<LevelObjectKilled>(OnObjectKilled);
    }

    public void SetBorders(Vector3 left, Vector3 right, Vector3 top, Vector3 bottom)
    {
        // Moves the walls without resizing them. BattleService passes the map's minimum corner for
        // left and bottom and its maximum for right and top: bounds from (-5, -8) to (5, 8) put
        // left at (-5, 0, -8) and right at (5, 0, 8).
        _left.Node.Position = left;
        _right.Node.Position = right;
        _top.Node.Position = top;
        _bottom.Node.Position = bottom;
    }

    public void Dispose()
    {
        Root.Dispose();
        _bus.Unsubscribe<LevelObjectKilled>(OnObjectKilled);
    }

    /// <summary>What the model believes, for a developer to draw over what the views show.</summary>
    public LevelSketch? Sketch() => _battleService?.CurrentLevel is { } current ? LevelSketch.Of(current.Level) : null;

    private void OnObjectKilled(LevelObjectKilled signal)
    {
        // A null or empty category means that the object leaves no stain.
        if (signal.Obj.Config.DeathSpriteCategory is { Length: > 0 } category)
        {
            var stains = _deathSpriteStorage.GetSprite(category);
            // Sprite and colour are drawn separately, so three sprites and two colours make six
            // possible stains.
            Root.AddDeathSprite(stains.Sprites.GetRandomElementFromList(), stains.Colors.GetRandomElementFromList(), signal.Obj.Position);
        }
    }
}
