/*
 * Records where the node has been and draws that path as a chain of quads. LateUpdate stamps
 * positions with a private clock and drops old ones; Draw walks from the node's present position
 * back to the oldest point, with age running from 0 to 1 over Time seconds. Disabling empties the
 * path, so the next ribbon does not start from the old place.
 */
namespace Standfast.Engine.Graphics;

/// <summary>A ribbon along the path that its node has just taken, narrowing and fading with age.</summary>
public sealed class TrailRenderer : Renderer, ILateUpdatable
{
    private const int Segments = 8;

    private readonly List<(Vector3 Position, float Born)> _points = new(Segments + 3);
    private float _clock;

    /// <summary>How many seconds of the path are shown.</summary>
    public float Time { get; set; } = 0.2f;

    public float Width { get; set; } = 0.3f;

    public float EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour from head to tail. Without one the tail simply fades out.</summary>
    public Gradient? Colors { get; set; }

    public BlendMode Blend { get; set; } = BlendMode.Additive;

    public void Clear()
    {
        _points.Clear();
        _clock = 0;
    }

    public void LateUpdate()
    {
        _clock += GameTime.Delta;
        // The oldest point goes only once its successor has also expired. That leaves one point
        // beyond the end for Draw to cut the last piece against.
        while (_points.Count > 1 && _clock - _points[1].Born >= Time)
        {
            _points.RemoveAt(0);
        }

        // With Time at 0.2, points are stored more than 0.025 seconds apart.
        if (_points.Count == 0 || _clock - _points[^1].Born > Time / Segments)
        {
            _points.Add((Node.Position, _clock));
        }
    }

    protected internal override void Draw(DrawList list)
    {
        var (head, headAge, headSide) = (Node.Position, 0f, Vector3.Zero);
        for (var i = _points.Count - 1; i >= 0 && headAge < 1; i--)
        {
            // A tail older than 1 is pulled in to where the age is exactly 1: between ages 0.9 and
            // 1.1 that is halfway.
            var (tail, tailAge) = (_points[i].Position, (_clock - _points[i].Born) / Time);
            if (tailAge > 1)
            {
                (tail, tailAge) = (Vector3.Lerp(head, tail, (1 - headAge) / (tailAge - headAge)), 1);
            }

            var side = Vector3.Cross(tail - head, list.View.Forward).Normalized;
            // Without a sideways direction the piece has no width. The head stays put, so the next
            // piece spans the gap.
            if (side == Vector3.Zero)
            {
                continue;
            }

            // Reusing the previous piece's side makes both pieces share an edge, which keeps the
            // ribbon closed at bends.
            var front = (headSide == Vector3.Zero ? side : headSide) * (float.Lerp(Width, EndWidth, headAge) / 2);
            var back = side * (float.Lerp(Width, EndWidth, tailAge) / 2);
            var quad = new Quad(new Picture(Shape.Beam), head - front, tail - back, tail + back, head + front)
            {
                LeftColor = ColorAt(headAge),
                RightColor = ColorAt(tailAge),
                Extent = Width,
            };
            list.Add(QuadLayer.World, quad);
            (head, headAge, headSide) = (tail, tailAge, side);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private Vector4 ColorAt(float age) =>
        Blend.Premultiply(Color.ToVector() * (Colors?.Evaluate(age).ToVector() ?? new Vector4(1, 1, 1, 1 - age)));
}
