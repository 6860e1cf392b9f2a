namespace Standfast.Engine.Content;

/// <summary>The <c>rect</c> of a template's node. The pivot lies at the anchor unless it is given.</summary>
internal sealed class RectLayout
{
    public static RectLayout Fill { get; } = new() { Anchor = new Anchors(Vector2.Zero, Vector2.One) };

    public Anchors Anchor { get; init; } = new(new Vector2(0.5f), new Vector2(0.5f));

    public Vector2? Pivot { get; init; }

    public Vector2 At { get; init; }

    /// <summary>On a stretched axis this is added to the stretched size.</summary>
    public Vector2 Size { get; init; }

    /// <summary>Left, top, right and bottom; it counts on the stretched axes only.</summary>
    public Vector4 Margin { get; init; }

    public void Apply(RectNode node)
    {
        var stretched = new Vector2(Anchor.Min.X < Anchor.Max.X ? 1f : 0f, Anchor.Min.Y < Anchor.Max.Y ? 1f : 0f);
        var low = new Vector2(Margin.X, Margin.W) * stretched;
        var high = new Vector2(Margin.Z, Margin.Y) * stretched;

        (node.AnchorMin, node.AnchorMax) = (Anchor.Min, Anchor.Max);
        node.Pivot = Pivot ?? Vector2.Lerp(Anchor.Min, new Vector2(0.5f), stretched);
        node.SizeDelta = Size - low - high;
        node.AnchoredPosition = At + Vector2.Lerp(low, -high, node.Pivot);
    }

    /// <summary>A name, a point <c>[x, y]</c> or a span <c>[minX, minY, maxX, maxY]</c>, in fractions of the parent.</summary>
    public readonly record struct Anchors(Vector2 Min, Vector2 Max) : IDataValue<Anchors>
    {
        private static readonly Dictionary<string, Vector4> Named = new()
        {
            ["center"] = new(0.5f, 0.5f, 0.5f, 0.5f),
            ["top"] = new(0.5f, 1f, 0.5f, 1f),
            ["bottom"] = new(0.5f, 0f, 0.5f, 0f),
            ["left"] = new(0f, 0.5f, 0f, 0.5f),
            ["right"] = new(1f, 0.5f, 1f, 0.5f),
            ["topLeft"] = new(0f, 1f, 0f, 1f),
            ["topRight"] = new(1f, 1f, 1f, 1f),
            ["bottomLeft"] = new(0f, 0f, 0f, 0f),
            ["bottomRight"] = new(1f, 0f, 1f, 0f),
            ["stretch"] = new(0f, 0f, 1f, 1f),
            ["stretchX"] = new(0f, 0.5f, 1f, 0.5f),
            ["stretchY"] = new(0.5f, 0f, 0.5f, 1f),
            ["stretchTop"] = new(0f, 1f, 1f, 1f),
            ["stretchBottom"] = new(0f, 0f, 1f, 0f),
            ["stretchLeft"] = new(0f, 0f, 0f, 1f),
            ["stretchRight"] = new(1f, 0f, 1f, 1f),
        };

        public static Anchors Read(DataNode data, DataReader reader)
        {
            if (data is DataList { Items.Count: 2 })
            {
                var point = reader.Read<Vector2>(data);
                return new Anchors(point, point);
            }

            var span = data is DataList ? reader.Read<Vector4>(data)
                : Named.TryGetValue(data.AsText(), out var named) ? named
                : throw data.Error($"unknown anchor '{data.AsText()}': there are {string.Join(", ", Named.Keys)}");
            return new Anchors(new Vector2(span.X, span.Y), new Vector2(span.Z, span.W));
        }
    }
}
