namespace Standfast.Tutorial;

/// <summary>
/// The hand that taps on the lit control. It reaches in from the side where it was drawn, unless it would cover a landmark
/// there or the screen's edge would cut it off: then it comes from the other side, from above, or lies level beside the
/// fingertip.
/// </summary>
public sealed class TappingHand : Component, IUpdatable
{
    /// <summary>How much larger the hand grows while it taps than it is drawn.</summary>
    [Designer] private float _pulse = 1f;

    private Vector2 _anchor;
    private float _angle;

    /// <summary>Where the hand lies at its largest, while it is shown.</summary>
    public Rect? Reach => Node.IsActiveInTree ? Largest() : null;

    public void Update()
    {
        Place(Node.FindInParents<TutorialCursorManager>()?.LandmarksOffTarget ?? []);
    }

    /// <summary>Turns the hand the first way in which it stays whole on the screen and covers no landmark.</summary>
    public void Place(IReadOnlyList<Rect> landmarks)
    {
        var (x, y) = (_anchor.X, _anchor.Y);
        ReadOnlySpan<(Vector2 Anchor, float Angle)> ways =
        [
            (new(x, y), _angle), (new(1f - x, y), -_angle),
            (new(x, 1f - y), 180f - _angle), (new(1f - x, 1f - y), 180f + _angle),
            (new(x, 1f - y), 90f), (new(1f - x, 1f - y), -90f),
        ];

        var screen = new Rect(Vector2.Zero, Screen.Size);
        var (best, leastHidden) = (ways[0], float.PositiveInfinity);
        foreach (var way in ways)
        {
            Turn(way);
            var reach = Largest();
            var hidden = screen.Encloses(reach) ? landmarks.Sum(reach.OverlapArea) : float.PositiveInfinity;
            if (hidden == 0f)
            {
                return;
            }

            if (hidden < leastHidden)
            {
                (best, leastHidden) = (way, hidden);
            }
        }

        Turn(best);
    }

    protected override void OnCreate()
    {
        _anchor = RectNode.AnchorMin;
        _angle = Node.LocalRotation.EulerAngles.Z;
    }

    private void Turn((Vector2 Anchor, float Angle) way)
    {
        RectNode.AnchorMin = RectNode.AnchorMax = way.Anchor;
        Node.LocalRotation = Quaternion.FromEuler(0f, 0f, way.Angle);
    }

    // The hand as drawn now, grown about its fingertip to its largest.
    private Rect Largest()
    {
        var drawn = RectNode.ScreenRect;
        var tip = new Vector2(RectNode.Position.X, RectNode.Position.Y);
        var growth = _pulse / MathF.Max(Node.LocalScale.X, 0.01f);
        return new Rect(tip + ((drawn.Min - tip) * growth), drawn.Size * growth);
    }
}
