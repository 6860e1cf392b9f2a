using Standfast.Engine.Ui;

namespace Standfast.Tutorial;

/// <summary>
/// The hand that taps on the lit control. Its fingertip rests just inside a corner or a side of the control, with the hand
/// lying outward from there, so that the control's own words stay readable. It takes the first way in which it covers none
/// of those words and no landmark and stays whole on the screen.
/// </summary>
public sealed class TappingHand : Component, IUpdatable
{
    /// <summary>How much larger the hand grows while it taps than it is drawn.</summary>
    [Designer] private float _pulse = 1f;

    /// <summary>How far inside the control's corner the fingertip rests, clear of its rounding.</summary>
    [Designer] private float _inset;

    // Hiding a word of the control that is to be pressed is worse than hiding any landmark.
    private const float WordWeight = 100f;

    // How far the hand slides along the control's side between one height and the next.
    private const float Step = 12f;

    private float _angle;

    /// <summary>Where the hand lies at its largest, while it is shown.</summary>
    public Rect? Reach => Node.IsActiveInTree ? Largest() : null;

    public void Update()
    {
        if (Node.FindInParents<TutorialCursorManager>() is { } cursors)
        {
            Place(cursors.Target, cursors.LandmarksOffTarget);
        }
    }

    /// <summary>Lays the hand the first way in which it stays whole on the screen and covers no word of the control and no landmark.</summary>
    /// <param name="tapped">The control to tap, or none to tap the hole it lies in.</param>
    public void Place(RectNode? tapped, IReadOnlyList<Rect> landmarks)
    {
        var control = (tapped ?? (RectNode)Node.Parent!).ScreenRect;
        List<Rect> words = tapped is null
            ? []
            : [.. tapped.FindAllInChildren<Label>().Where(label => label.ShownText.Trim() != "").Select(label => label.ScreenTextRect)];

        var screen = new Rect(Vector2.Zero, Screen.Size);
        var ways = Ways(control).ToList();
        var (best, leastHidden) = (ways[0], float.PositiveInfinity);
        foreach (var way in ways)
        {
            Lay(way);
            var reach = Largest();
            var hidden = screen.Encloses(reach)
                ? (words.Sum(reach.OverlapArea) * WordWeight) + landmarks.Sum(reach.OverlapArea)
                : float.PositiveInfinity;
            if (hidden == 0f)
            {
                return;
            }

            if (hidden < leastHidden)
            {
                (best, leastHidden) = (way, hidden);
            }
        }

        Lay(best);
    }

    protected override void OnCreate() => _angle = Node.LocalRotation.EulerAngles.Z;

    // The hand is drawn reaching in to the lower right corner; the other corners mirror and turn it. Failing those, it lies
    // level beside the control, as near its middle height as the words on the control allow.
    private IEnumerable<(Vector2 Tip, float Angle)> Ways(Rect control)
    {
        var (left, right, bottom, top) = (control.XMin + _inset, control.XMax - _inset, control.YMin + _inset, control.YMax - _inset);
        yield return (new(right, bottom), _angle);
        yield return (new(left, bottom), -_angle);
        yield return (new(right, top), 180f - _angle);
        yield return (new(left, top), 180f + _angle);

        var middle = control.Center.Y;
        for (var rise = 0f; middle + rise <= top; rise += Step)
        {
            foreach (var height in rise == 0f ? [middle] : new[] { middle + rise, middle - rise })
            {
                yield return (new(right, height), 90f);
                yield return (new(left, height), -90f);
            }
        }
    }

    private void Lay((Vector2 Tip, float Angle) way)
    {
        Node.Position = new Vector3(way.Tip, 0f);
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
