using Standfast.Settings;
using Standfast.Utils;

namespace Standfast.Levels;

/// <summary>A designer's recipe for a first draft of a floor: a grid of base tiles, and how much to scatter over it.</summary>
public sealed class GenerationSettings : Asset
{
    public WeightedTile[] BaseTiles { get; set; } = [];

    public int CountX { get; set; } = 3;

    public int CountZ { get; set; } = 5;

    public float Delta { get; set; } = 1f;

    public float[] SizeCoefficients { get; set; } = [1f, 0.75f];

    public bool RandomRotateBaseTiles { get; set; }

    public SerializableDictionary<TileType, TileGroup> TileGroups { get; set; } = new();
}

/// <summary>A base tile, and how often it comes up.</summary>
public sealed class WeightedTile : IWeightedObject
{
    public TileKey Tile { get; set; } = null!;

    public int Weight { get; set; }
}

/// <summary>What to scatter on one layer.</summary>
public sealed class TileGroup
{
    public int Count { get; set; }

    public TileKey[] Tiles { get; set; } = [];

    public float[] SizeCoefficients { get; set; } = [1f, 0.85f, 0.75f, 0.5f];
}
