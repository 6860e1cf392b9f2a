using Standfast.Engine.Feedback;
using Standfast.Engine.Ui;

namespace Standfast.Tutorial;

public enum CursorType
{
    Touch,
    ArrowUp,
    Weapon,
    ArrowDown,
}

/// <summary>
/// A hand or an arrow with which a lesson points. It knows the whole space it sweeps while it strokes and flashes, so that
/// what stands beside it can keep clear of every place it is about to be, not only of where it is now.
/// </summary>
public sealed class TutorialCursor : Component
{
    [Designer] private FeedbackPlayer _flash = null!;
    [Designer] private Image[] _images = [];

    /// <summary>How much larger the pictures grow while the cursor flashes than they are drawn.</summary>
    [Designer] private float _pulse = 1f;

    /// <summary>
    /// The ways its pictures may lie about the point, the first as drawn: shifted by x and y and turned by z degrees about
    /// the point. It takes the first way that leaves in sight what must stay readable.
    /// </summary>
    [Designer] private Vector3[] _poses = [];

    // The ways' places, and where and among what the pose was last chosen. While none of that changes, the pose stays.
    private readonly List<Rect> _posePlaces = [];
    private readonly List<Rect> _posedAmong = [];
    private Vector3? _posedAt;
    private Vector2[] _drawnAt = [];

    private bool _isFlashing;
    private (Vector3 From, Vector3 To)? _stroke;

    /// <summary>Where the cursor's pictures lie, at their largest and anywhere along its stroke, while it is shown.</summary>
    public Rect? Reach
    {
        get
        {
            if (!Node.IsActiveInTree || _images.Length == 0)
            {
                return null;
            }

            var (from, to) = _stroke ?? (Node.Position, Node.Position);
            return ReachFrom(from, to);
        }
    }

    /// <summary>Where the cursor strokes to, or where it stands if it does not stroke.</summary>
    public Vector3 StrokeEnd => _stroke?.To ?? Node.Position;

    /// <summary>Where the cursor's pictures would lie, shown or not, if it stood here and stroked to there and back.</summary>
    public Rect ReachFrom(Vector3 from, Vector3 to)
    {
        var here = Node.Position;
        var drawn = Largest(_images[0]);
        for (var i = 1; i < _images.Length; i++)
        {
            drawn = drawn.Union(Largest(_images[i]));
        }

        return Moved(drawn, from - here).Union(Moved(drawn, to - here));
    }

    public void SetActive(bool isActive)
    {
        Node.Active = isActive;
        _stroke = null;
        _posedAt = null;
        if (_poses.Length > 0)
        {
            Lay(0);
        }

        if (!isActive)
        {
            _flash.Stop();
            _isFlashing = false;
        }

        foreach (var image in _images)
        {
            image.Color = Color.White;
        }
    }

    /// <summary>Lays the pictures the first way that hides nothing that must stay readable, else the way that hides least.</summary>
    public void Pose(LessonLayout layout)
    {
        if (_poses.Length < 2 || !Node.IsActiveInTree || _stroke is not null)
        {
            return;
        }

        if (_posedAt == Node.Position && Rect.AreSame(layout.InSight, _posedAmong))
        {
            return;
        }

        _posePlaces.Clear();
        for (var i = 0; i < _poses.Length; i++)
        {
            Lay(i);
            _posePlaces.Add(Reach!.Value);
        }

        var best = layout.ChoosePointing(_posePlaces, new Rect(Vector2.Zero, Screen.Size), new Vector2(Node.Position.X, Node.Position.Y));
        Lay(best);
        _posedAt = Node.Position;
        _posedAmong.Clear();
        _posedAmong.AddRange(layout.InSight);
    }

    public void Flash()
    {
        _flash.Node.Active = true;
        _flash.Initialize();
        _flash.Play();
        _isFlashing = true;
    }

    /// <summary>Tells the cursor that it is about to stroke from where it stands to this point and back, again and again.</summary>
    public void Strokes(Vector3 to) => _stroke = (Node.Position, to);

    private void Lay(int pose)
    {
        if (_drawnAt.Length != _images.Length)
        {
            _drawnAt = [.. _images.Select(image => image.RectNode.AnchoredPosition)];
        }

        var (shift, turn) = (new Vector2(_poses[pose].X, _poses[pose].Y), _poses[pose].Z);
        Node.LocalRotation = Quaternion.FromEuler(0f, 0f, turn);
        for (var i = 0; i < _images.Length; i++)
        {
            _images[i].RectNode.AnchoredPosition = _drawnAt[i] + shift;
        }
    }

    private static Rect Moved(Rect rect, Vector3 by) => rect with { X = rect.X + by.X, Y = rect.Y + by.Y };

    // A picture as drawn now, grown about its pivot to its largest if it flashes.
    private Rect Largest(Image image)
    {
        var drawn = image.RectNode.ScreenRect;
        var pivot = new Vector2(image.RectNode.Position.X, image.RectNode.Position.Y);
        return _isFlashing ? drawn.ScaledAbout(pivot, _pulse / MathF.Max(image.Node.LocalScale.X, 0.01f)) : drawn;
    }
}
