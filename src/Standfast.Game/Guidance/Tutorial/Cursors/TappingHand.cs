using Standfast.Engine.Ui;

namespace Standfast.Tutorial;

/// <summary>
/// The hand that taps on the lit control. Its fingertip rests just inside a corner or a side of the control, with the hand
/// lying outward from there, so that the control's own words stay readable; where that would lie on what stands close
/// about the control, the fingertip reaches further in. It takes the first way in which it covers none of those words and
/// no landmark and stays whole on the screen.
/// </summary>
public sealed class TappingHand : Component, IUpdatable
{
    /// <summary>How much larger the hand grows while it taps than it is drawn.</summary>
    [Designer] private float _pulse = 1f;

    /// <summary>How far inside the control's corner the fingertip rests, clear of its rounding.</summary>
    [Designer] private float _inset;

    // How far the hand slides along the control's side between one height and the next.
    private const float Step = 12f;

    private readonly List<Label> _labels = [];
    private readonly List<Rect> _words = [];
    private readonly List<(Vector2 Tip, float Angle)> _ways = [];
    private readonly List<Rect> _reaches = [];

    // What the hand was last laid among, and the pose it took. While none of that changes, it keeps its pose.
    private readonly List<Rect> _laidWords = [];
    private readonly List<Rect> _laidLandmarks = [];
    private (RectNode? Tapped, Rect Control, Vector2 Screen, Vector3 Tip, Quaternion Turn)? _laid;

    private float _angle;

    /// <summary>Where the hand lies at its largest, while it is shown.</summary>
    public Rect? Reach => Node.IsActiveInTree ? Largest() : null;

    public void Update()
    {
        if (Node.FindInParents<TutorialCursorManager>() is { } cursors)
        {
            Place(cursors.Target, cursors.Layout.OffTarget);
        }
    }

    /// <summary>Lays the hand the first way in which it stays whole on the screen and covers no word of the control and no landmark.</summary>
    /// <param name="tapped">The control to tap, or none to tap the hole it lies in.</param>
    public void Place(RectNode? tapped, IReadOnlyList<Rect> landmarks)
    {
        var control = (tapped ?? (RectNode)Node.Parent!).ScreenRect;
        _words.Clear();
        if (tapped is not null)
        {
            _labels.Clear();
            tapped.FindAllInChildren(_labels, includeInactive: false);
            foreach (var label in _labels)
            {
                if (!string.IsNullOrWhiteSpace(label.ShownText))
                {
                    _words.Add(label.ScreenTextRect);
                }
            }
        }

        if (_laid == (tapped, control, Screen.Size, Node.Position, Node.LocalRotation) && Rect.AreSame(_words, _laidWords) && Rect.AreSame(landmarks, _laidLandmarks))
        {
            return;
        }

        Lay(Choose(control, landmarks));
        _laid = (tapped, control, Screen.Size, Node.Position, Node.LocalRotation);
        _laidWords.Clear();
        _laidWords.AddRange(_words);
        _laidLandmarks.Clear();
        _laidLandmarks.AddRange(landmarks);
    }

    protected override void OnCreate() => _angle = Node.LocalRotation.EulerAngles.Z;

    // The first way that hides nothing, else the way that hides least.
    private (Vector2 Tip, float Angle) Choose(Rect control, IReadOnlyList<Rect> landmarks)
    {
        FillWays(control);
        _reaches.Clear();
        foreach (var way in _ways)
        {
            Lay(way);
            _reaches.Add(Largest());
        }

        return _ways[LessonLayout.Choose(_reaches, new Rect(Vector2.Zero, Screen.Size), _words, landmarks)];
    }

    // The hand is drawn reaching in to the lower right corner; the other corners mirror and turn it. Failing those, it lies
    // level beside the control, as near its middle height as the words on the control allow, or upright under or over it,
    // as near its middle as they allow. Where all of that lies on something to read, as among the close cards of a grid,
    // the fingertip reaches in from the sides a step at a time, so that the hand lies more on the control than beside it.
    private void FillWays(Rect control)
    {
        var (left, right, bottom, top) = (control.XMin + _inset, control.XMax - _inset, control.YMin + _inset, control.YMax - _inset);
        _ways.Clear();
        _ways.Add((new(right, bottom), _angle));
        _ways.Add((new(left, bottom), -_angle));
        _ways.Add((new(right, top), 180f - _angle));
        _ways.Add((new(left, top), 180f + _angle));

        var (centre, middle) = (control.Center.X, control.Center.Y);
        for (var depth = 0f; right - depth > centre || top - depth > middle || depth == 0f; depth += Step)
        {
            if (right - depth > centre || depth == 0f)
            {
                for (var rise = 0f; middle + rise <= top; rise += Step)
                {
                    Level(middle + rise, depth);
                    if (rise != 0f)
                    {
                        Level(middle - rise, depth);
                    }
                }
            }

            if (top - depth > middle || depth == 0f)
            {
                for (var shift = 0f; centre + shift <= right; shift += Step)
                {
                    Upright(centre + shift, depth);
                    if (shift != 0f)
                    {
                        Upright(centre - shift, depth);
                    }
                }
            }
        }

        // Upright, it points up from under the control, or down from over it.
        void Upright(float across, float depth)
        {
            _ways.Add((new(across, bottom + depth), 0f));
            _ways.Add((new(across, top - depth), 180f));
        }

        void Level(float height, float depth)
        {
            _ways.Add((new(right - depth, height), 90f));
            _ways.Add((new(left + depth, height), -90f));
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
        var tip = new Vector2(RectNode.Position.X, RectNode.Position.Y);
        return RectNode.ScreenRect.ScaledAbout(tip, _pulse / MathF.Max(Node.LocalScale.X, 0.01f));
    }
}
