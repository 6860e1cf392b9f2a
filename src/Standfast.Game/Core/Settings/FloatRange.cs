namespace Standfast.Settings;

/// <summary>A span of numbers. In content: <c>[from, to]</c>, or one number for both ends.</summary>
public sealed class FloatRange(float from = 0, float to = 0) : Range<float>, IDataValue<FloatRange>
{
    private float _from = from;
    private float _to = to;

    public override float From
    {
        get => _from;
        set => _from = value;
    }

    public override float To
    {
        get => _to;
        set => _to = value;
    }

    public static FloatRange Read(DataNode data, DataReader reader)
    {
        var ends = reader.Read<Vector2>(data);
        return new FloatRange(ends.X, ends.Y);
    }
}
