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

            var here = Node.Position;
            var (from, to) = _stroke ?? (here, here);
            var drawn = Largest(_images[0]);
            for (var i = 1; i < _images.Length; i++)
            {
                drawn = drawn.Union(Largest(_images[i]));
            }

            return Moved(drawn, from - here).Union(Moved(drawn, to - here));
        }
    }

    public void SetActive(bool isActive)
    {
        Node.Active = isActive;
        _stroke = null;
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

    public void Flash()
    {
        _flash.Node.Active = true;
        _flash.Initialize();
        _flash.Play();
        _isFlashing = true;
    }

    /// <summary>Tells the cursor that it is about to stroke from where it stands to this point and back, again and again.</summary>
    public void Strokes(Vector3 to) => _stroke = (Node.Position, to);

    private static Rect Moved(Rect rect, Vector3 by) => rect with { X = rect.X + by.X, Y = rect.Y + by.Y };

    // A picture as drawn now, grown about its pivot to its largest if it flashes.
    private Rect Largest(Image image)
    {
        var drawn = image.RectNode.ScreenRect;
        var pivot = new Vector2(image.RectNode.Position.X, image.RectNode.Position.Y);
        return _isFlashing ? drawn.ScaledAbout(pivot, _pulse / MathF.Max(image.Node.LocalScale.X, 0.01f)) : drawn;
    }
}
