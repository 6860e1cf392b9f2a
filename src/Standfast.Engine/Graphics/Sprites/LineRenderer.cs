namespace Standfast.Engine.Graphics;

/// <summary>A level ribbon through points in the world, along which a picture repeats and can scroll.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] _points = new Vector3[2];

    public float Width { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Shown when the material has no texture.</summary>
    public Shape Shape { get; set; } = Shape.Beam;

    /// <summary>The length of line that one picture covers.</summary>
    public float TileLength { get; set; } = 1;

    public BlendMode Blend { get; set; } = BlendMode.Alpha;

    public int PositionCount
    {
        get => _points.Length;
        set => Array.Resize(ref _points, value);
    }

    public Vector3 GetPosition(int index) => _points[index];

    public void SetPosition(int index, Vector3 position) => _points[index] = position;

    protected internal override void Draw(DrawList list)
    {
        var tiles = SharedMaterial.TextureOffset.X;
        for (var i = 1; i < _points.Length; i++)
        {
            tiles = DrawSegment(list, _points[i - 1], _points[i], tiles - MathF.Floor(tiles));
        }
    }

    // Pictures share an atlas and cannot wrap, so the ribbon is cut wherever the picture starts again.
    private float DrawSegment(DrawList list, Vector3 from, Vector3 to, float start)
    {
        var end = start + (Vector3.Distance(from, to) / Math.Max(TileLength, 0.01f));
        var side = Vector3.Cross(to - from, Vector3.UnitY).Normalized * (Width / 2);
        var color = Blend.Premultiply(Color.ToVector() * SharedMaterial.Color.ToVector());
        for (var tile = 0; tile < end && end > start; tile++)
        {
            var (left, right) = (Math.Max(tile, start), Math.Min(tile + 1, end));
            var near = Vector3.Lerp(from, to, (left - start) / (end - start));
            var far = Vector3.Lerp(from, to, (right - start) / (end - start));
            var quad = new Quad(new Picture(Shape, SharedMaterial.Texture), near - side, far - side, far + side, near + side)
            {
                LeftColor = color,
                RightColor = color,
                Left = left - tile,
                Right = right - tile,
                Extent = Math.Max(Width, TileLength),
            };
            list.Add(DrawList.LayerOf(Facing.Ground, from), quad);
        }

        return end;
    }
}
