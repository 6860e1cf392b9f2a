/*
 * Turns a level into plain data for a debug drawing: Of gathers the dots of its objects along with
 * the map's bounds, and DotsOf decides how many dots an object gets and in which colours.
 */
using Standfast.Enemies;

namespace Standfast.Levels;

/// <summary>A level reduced to coloured dots and an outline, for developers' eyes.</summary>
public sealed record LevelSketch(IReadOnlyList<LevelSketch.Dot> Dots, Rect Bounds)
{
    public const float DotRadius = 0.3f;

    public static readonly Color BoundsColor = new(0, 1, 0, 1);

    private static readonly Color HeroColor = new(0, 0, 1, 1);
    private static readonly Color EnemyColor = new(1, 0, 0, 1);
    private static readonly Color DestinationColor = new(0, 1, 1, 1);
    private static readonly Color OtherColor = new(1, 1, 0, 1);

    /// <summary>
    /// The dots are copied at once and do not follow later movement. A hero, two enemies and one
    /// bullet give six dots, since an enemy adds one for its destination.
    /// </summary>
    public static LevelSketch Of(Level level) => new([.. level.Objects.SelectMany(DotsOf)], level.LevelConfig.MapBounds);

    private static IEnumerable<Dot> DotsOf(LevelObject obj) => obj is Enemy enemy
        ? [new Dot(enemy.Position, EnemyColor), new Dot(enemy.Destination, DestinationColor)]
        : [new Dot(obj.Position, obj.IsPlayer() ? HeroColor : OtherColor)];

    public readonly record struct Dot(Vector3 Position, Color Color);
}
