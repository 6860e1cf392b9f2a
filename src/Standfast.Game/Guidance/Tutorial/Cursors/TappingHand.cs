using Standfast.Engine.Ui;
using Standfast.UI.Core;

namespace Standfast.Tutorial;

/// <summary>
/// The hand that taps on the lit control. Its fingertip rests just inside a corner or a side of the control, with the hand
/// lying outward from there, so that the control's own words and pictures stay readable; where that would lie on what
/// stands close about the control, the fingertip reaches further in. It takes the first way in which it covers none of
/// those and no landmark and stays whole on the screen. Where its box finds no such way, as among the close cards of a
/// grid, it is laid by its true shape, a finger over a palm, and if need be drawn smaller.
/// </summary>
public sealed class TappingHand : Component, IUpdatable
{
    /// <summary>How much larger the hand grows while it taps than it is drawn.</summary>
    [Designer] private float _pulse = 1f;

    /// <summary>How far inside the control's corner the fingertip rests, clear of its rounding.</summary>
    [Designer] private float _inset;

    /// <summary>
    /// What the picture truly covers: its parts, each as x, y, width and height in shares of the hand's rectangle from its
    /// lower left corner. None, and the hand is as large as its rectangle.
    /// </summary>
    [Designer] private Rect[] _shape = [];

    /// <summary>How small the hand may be drawn, in shares of its drawn size, where at that size it would hide something.</summary>
    [Designer] private float _smallest = 1f;

    // How much smaller the hand is drawn at each try.
    private const float Shrink = 0.05f;

    // How far the hand slides along the control's side between one height and the next.
    private const float Step = 12f;

    private readonly List<Label> _labels = [];
    private readonly List<Rect> _words = [];
    private readonly List<(Vector2 Tip, float Angle)> _ways = [];
    private readonly List<Rect> _reaches = [];
    private readonly List<Landmark> _pictures = [];
    private readonly List<Rect> _outline = [];

    // What the hand was last laid among, and the pose it took. While none of that changes, it keeps its pose.
    private readonly List<Rect> _laidWords = [];
    private readonly List<Rect> _laidLandmarks = [];
    private (RectNode? Tapped, Rect Control, Vector2 Screen, Vector3 Tip, Quaternion Turn)? _laid;

    private float _angle;
    private Vector2 _drawnSize;

    /// <summary>Where the hand lies at its largest, while it is shown.</summary>
    public Rect? Reach => Node.IsActiveInTree ? Largest() : null;

    /// <summary>Where the parts of the hand lie at its largest, while it is shown: what it hides.</summary>
    public IReadOnlyList<Rect> Outline
    {
        get
        {
            _outline.Clear();
            if (Node.IsActiveInTree)
            {
                Shape(_outline);
            }

            return _outline;
        }
    }

    public void Update()
    {
        if (Node.FindInParents<TutorialCursorManager>() is { } cursors)
        {
            Place(cursors.Target, cursors.Layout.OffTarget);
        }
    }

    /// <summary>
    /// Lays the hand the first way in which it stays whole on the screen and covers no word or picture of the control and no
    /// landmark.
    /// </summary>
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

            // What the control shows of itself, as the picture on an item's card, is read as its words are.
            _pictures.Clear();
            tapped.FindAllInChildren(_pictures, includeInactive: false);
            foreach (var picture in _pictures)
            {
                if (picture.Node != tapped && picture.SeenRect is { } seen)
                {
                    _words.Add(seen);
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

    protected override void OnCreate()
    {
        _angle = Node.LocalRotation.EulerAngles.Z;
        _drawnSize = RectNode.SizeDelta;
    }

    // The first way in which the hand's box hides nothing; else the first in which its shape hides nothing, at its drawn
    // size or, failing that, as little smaller as does; else the way in which its box at its drawn size hides least.
    private (Vector2 Tip, float Angle, float Size) Choose(Rect control, IReadOnlyList<Rect> landmarks)
    {
        var room = new Rect(Vector2.Zero, Screen.Size);
        FillWays(control, _inset);
        _reaches.Clear();
        RectNode.SizeDelta = _drawnSize;
        foreach (var way in _ways)
        {
            Lay((way.Tip, way.Angle, 1f));
            _reaches.Add(Largest());
        }

        var least = LessonLayout.Choose(_reaches, room, _words, landmarks);
        var boxed = _ways[least];
        if (LessonLayout.Hidden(_reaches[least], room, _words, landmarks) == 0f || _shape.Length == 0)
        {
            return (boxed.Tip, boxed.Angle, 1f);
        }

        // Laid by its shape, the fingertip keeps to the middle of a card's rim, clear of what the card shows, and the hand
        // may lean as it does at a corner, to lie between the words of a header over the card.
        FillWays(control, _inset / 2f, leaning: true);
        for (var size = 1f; size >= _smallest - (Shrink / 2f); size -= Shrink)
        {
            foreach (var way in _ways)
            {
                Lay((way.Tip, way.Angle, size));
                _outline.Clear();
                Shape(_outline);
                if (IsClear(_outline, room, landmarks))
                {
                    return (way.Tip, way.Angle, size);
                }
            }
        }

        return (boxed.Tip, boxed.Angle, 1f);
    }

    private bool IsClear(List<Rect> parts, Rect room, IReadOnlyList<Rect> landmarks)
    {
        foreach (var part in parts)
        {
            if (LessonLayout.Hidden(part, room, _words, landmarks) != 0f)
            {
                return false;
            }
        }

        return true;
    }

    // The hand is drawn reaching in to the lower right corner; the other corners mirror and turn it. Failing those, it lies
    // level beside the control, as near its middle height as the words on the control allow, or upright under or over it,
    // as near its middle as they allow. Where all of that lies on something to read, as among the close cards of a grid,
    // the fingertip reaches in from the sides a step at a time, so that the hand lies more on the control than beside it.
    private void FillWays(Rect control, float inset, bool leaning = false)
    {
        var (left, right, bottom, top) = (control.XMin + inset, control.XMax - inset, control.YMin + inset, control.YMax - inset);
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

        for (var shift = 0f; leaning && centre + shift <= right; shift += Step)
        {
            Leaning(centre + shift);
            if (shift != 0f)
            {
                Leaning(centre - shift);
            }
        }

        // Leaning, it points at the control's top or bottom rim as it does at a corner.
        void Leaning(float across)
        {
            _ways.Add((new(across, bottom), _angle));
            _ways.Add((new(across, bottom), -_angle));
            _ways.Add((new(across, top), 180f - _angle));
            _ways.Add((new(across, top), 180f + _angle));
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

    private void Lay((Vector2 Tip, float Angle, float Size) way)
    {
        RectNode.SizeDelta = _drawnSize * way.Size;
        Node.Position = new Vector3(way.Tip, 0f);
        Node.LocalRotation = Quaternion.FromEuler(0f, 0f, way.Angle);
    }

    // The hand as drawn now, grown about its fingertip to its largest.
    private Rect Largest() => AtLargest(RectNode.ScreenRect);

    // The parts of the hand as drawn now, at its largest.
    private void Shape(List<Rect> parts)
    {
        if (_shape.Length == 0)
        {
            parts.Add(Largest());
            return;
        }

        var whole = RectNode.Rect;
        foreach (var part in _shape)
        {
            var local = new Rect(whole.Min + (part.Min * whole.Size), part.Size * whole.Size);
            parts.Add(AtLargest(RectNode.ToScreen(local)));
        }
    }

    private Rect AtLargest(Rect drawn)
    {
        var tip = new Vector2(RectNode.Position.X, RectNode.Position.Y);
        return drawn.ScaledAbout(tip, _pulse / MathF.Max(Node.LocalScale.X, 0.01f));
    }
}
