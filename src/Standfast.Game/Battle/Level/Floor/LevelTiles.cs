namespace Standfast.Levels;

/// <summary>The layers of a floor, from the bottom up.</summary>
public enum TileType
{
    Base = 0,
    Detail = 1,
    Prop = 2,
    EasterEgg = 3,
}

/// <summary>One picture laid on the ground. Its position is its centre, in world x and z.</summary>
public sealed class PositionedTile
{
    public TileKey Tile { get; set; } = null!;

    public Vector2 Position { get; set; }

    public TileType Type { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector2 Size { get; set; }
}

/// <summary>One layout of a floor, and where the hero enters it.</summary>
public class LevelTiles : Asset
{
    public List<PositionedTile> Tiles { get; set; } = [];

    public Vector3 PlayerSpawn { get; set; }
}
