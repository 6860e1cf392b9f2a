namespace Standfast.Levels;

/// <summary>A kind of tile. It is nothing but a name, to which each palette gives its own picture.</summary>
public sealed record TileKey(string Name) : IDataValue<TileKey>
{
    public static TileKey Read(DataNode data, DataReader reader) => new(data.AsText());

    public override string ToString() => Name;
}
