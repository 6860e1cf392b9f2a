namespace Standfast.Engine.Ui;

/// <summary>Room kept free inside a rectangle, written as <c>[left, top, right, bottom]</c>.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom) : IDataValue<Insets>
{
    public Vector2 Leading => new(Left, Top);

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Insets Read(DataNode data, DataReader reader)
    {
        var sides = reader.Read<Vector4>(data);
        return new Insets(sides.X, sides.Y, sides.Z, sides.W);
    }
}
