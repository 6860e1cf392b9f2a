namespace Standfast.Engine;

/// <summary>An axis-aligned rectangle by its lowest corner and size. In content: <c>[x, y, width, height]</c>.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height) : IDataValue<Rect>
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float XMin => X;

    public float YMin => Y;

    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(XMax, YMax);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2f);

    public static Rect Read(DataNode data, DataReader reader)
    {
        var values = reader.Read<Vector4>(data);
        return new Rect(values.X, values.Y, values.Z, values.W);
    }

    /// <summary>The lower edges belong to the rectangle, the upper edges do not.</summary>
    public bool Contains(Vector2 point) => point.X >= XMin && point.X < XMax && point.Y >= YMin && point.Y < YMax;

    /// <summary>Whether the two share some area; rectangles that only touch do not.</summary>
    public bool Overlaps(Rect other) => XMin < other.XMax && other.XMin < XMax && YMin < other.YMax && other.YMin < YMax;

    public bool Encloses(Rect other) =>
        other.XMin >= XMin && other.XMax <= XMax && other.YMin >= YMin && other.YMax <= YMax;

    /// <summary>The area that the two share, empty when they do not overlap.</summary>
    public float OverlapArea(Rect other) =>
        MathF.Max(0f, MathF.Min(XMax, other.XMax) - MathF.Max(XMin, other.XMin))
        * MathF.Max(0f, MathF.Min(YMax, other.YMax) - MathF.Max(YMin, other.YMin));

    public Rect Union(Rect other)
    {
        var min = Vector2.Min(Min, other.Min);
        return new Rect(min, Vector2.Max(Max, other.Max) - min);
    }

    /// <summary>The rectangle with each edge moved outward by this much, or inward when it is negative.</summary>
    public Rect Grown(Vector2 margin) => new(Min - margin, Size + (margin * 2f));

    /// <summary>The rectangle grown by this factor about a point, which stays where it is.</summary>
    public Rect ScaledAbout(Vector2 pivot, float factor) => new(pivot + ((Min - pivot) * factor), Size * factor);

    /// <summary>Whether two lists hold the same rectangles in the same order, compared without an enumerator's garbage.</summary>
    public static bool AreSame(IReadOnlyList<Rect> these, IReadOnlyList<Rect> those)
    {
        if (these.Count != those.Count)
        {
            return false;
        }

        for (var i = 0; i < these.Count; i++)
        {
            if (these[i] != those[i])
            {
                return false;
            }
        }

        return true;
    }
}
