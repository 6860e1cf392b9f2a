namespace Standfast.Engine.Particles;

/// <summary>A value that each particle draws for itself. In content: <c>[min, max]</c>, or one number for all.</summary>
public readonly record struct Spread(float Min, float Max) : IDataValue<Spread>
{
    public static Spread Read(DataNode data, DataReader reader)
    {
        var ends = reader.Read<Vector2>(data);
        return new Spread(ends.X, ends.Y);
    }

    internal float Pick(Random dice) => float.Lerp(Min, Max, dice.NextSingle());
}
