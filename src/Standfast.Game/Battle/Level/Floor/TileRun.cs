namespace Standfast.Levels;

/// <summary>
/// Where a tile goes: once, written <c>[x, z]</c> with an optional turn and scale after it, or repeated along a line, written
/// <c>{ from, step, count }</c>.
/// </summary>
public sealed class TileRun : IDataValue<TileRun>
{
    public Vector2 From { get; set; }

    public Vector2 Step { get; set; }

    public int Count { get; set; } = 1;

    /// <summary>Degrees clockwise, seen from above.</summary>
    public float Turn { get; set; }

    public float Scale { get; set; } = 1;

    public static TileRun Read(DataNode data, DataReader reader) => data is DataMap
        ? reader.Fill(new TileRun(), data)
        : reader.Read<float[]>(data) switch
        {
            [var x, var z] => new TileRun { From = new(x, z) },
            [var x, var z, var turn] => new TileRun { From = new(x, z), Turn = turn },
            [var x, var z, var turn, var scale] => new TileRun { From = new(x, z), Turn = turn, Scale = scale },
            _ => throw data.Error("expected [x, z], [x, z, turn] or [x, z, turn, scale]"),
        };
}
