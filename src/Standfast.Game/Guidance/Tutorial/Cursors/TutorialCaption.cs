using Standfast.Engine.Ui;

namespace Standfast.Tutorial;

/// <summary>
/// The line of advice that goes with a lesson's pointing. It stands beside what is pointed at, on the side with more room,
/// and moves away from it only as far as it must to leave every landmark in sight.
/// </summary>
public sealed class TutorialCaption : Component
{
    private const float Step = 12f;

    [Designer] private Dictionary<string, string> _texts = [];
    [Designer] private Label _label = null!;

    /// <summary>Where the words stand while nothing is pointed at.</summary>
    [Designer] private float _distanceFromCenter;

    /// <summary>The space between the words and what they are about, and between them and the screen's edge.</summary>
    [Designer] private float _gap;

    // What the words were last placed among, and where they were put. While none of that changes, they stay where they are.
    private readonly List<Rect> _placedAmong = [];
    private readonly List<Rect> _placedOver = [];
    private (Rect? Focus, Rect Screen, Vector2 Size, float Middle, Vector2 At)? _placed;

    private readonly List<float> _centres = [];
    private readonly List<Rect> _places = [];
    private readonly List<Rect> _focus = [];

    /// <param name="focus">What the lesson points at and points with, if anything.</param>
    /// <param name="landmarks">What must stay in sight.</param>
    /// <param name="words">The screen's words, which the lesson's may hide whole but never cut part-way.</param>
    public void Show(string stepKey, Rect? focus, IReadOnlyList<Rect> landmarks, IReadOnlyList<Rect> words)
    {
        Node.Active = _texts.TryGetValue(stepKey, out var text);
        _label.Text = text ?? "";
        if (Node.Parent is not RectNode screen)
        {
            return;
        }

        var (room, size, middle) = (screen.ScreenRect, RectNode.Size, RectNode.ScreenRect.Center.X);
        if (_placed == (focus, room, size, middle, RectNode.AnchoredPosition) && Rect.AreSame(landmarks, _placedAmong) && Rect.AreSame(words, _placedOver))
        {
            return;
        }

        _focus.Clear();
        if (focus is { } pointed)
        {
            _focus.Add(pointed);
        }

        // Where only what stands about has moved, as the hero walks and the camera follows him, the words stay while they hide none of it.
        var stays = _placed is { } placed && (placed.Focus, placed.Screen, placed.Size) == (focus, room, size)
            && LessonLayout.Hidden(Kept(RectNode.ScreenRect), room, _focus, landmarks, words) == 0f;
        var centre = stays ? RectNode.ScreenRect.Center.Y
            : focus is { } beside ? Beside(beside, landmarks, words, room)
            : Free(landmarks, words, room);
        RectNode.AnchoredPosition = new Vector2(0f, centre - room.Center.Y);
        _placed = (focus, room, size, RectNode.ScreenRect.Center.X, RectNode.AnchoredPosition);
        _placedAmong.Clear();
        _placedAmong.AddRange(landmarks);
        _placedOver.Clear();
        _placedOver.AddRange(words);
    }

    private float Beside(Rect focus, IReadOnlyList<Rect> landmarks, IReadOnlyList<Rect> words, Rect screen)
    {
        var half = RectNode.Size.Y / 2f;
        var (lowest, highest) = (screen.YMin + _gap + half, screen.YMax - _gap - half);
        var below = (Start: focus.YMin - _gap - half, Step: -Step);
        var above = (Start: focus.YMax + _gap + half, Step: Step);
        var (first, second) = focus.YMin - screen.YMin >= screen.YMax - focus.YMax ? (below, above) : (above, below);

        // Walks one way from the words' nearest place beside what is pointed at, then the other way.
        _centres.Clear();
        foreach (var (start, step) in (ReadOnlySpan<(float, float)>)[first, second])
        {
            for (var centre = start; centre >= lowest && centre <= highest; centre += step)
            {
                _centres.Add(centre);
            }
        }

        return Choose(landmarks, words, screen) ?? screen.Center.Y;
    }

    // With nothing pointed at, the words take their own place, or the nearest place to it above or below that hides nothing.
    private float Free(IReadOnlyList<Rect> landmarks, IReadOnlyList<Rect> words, Rect screen)
    {
        var half = RectNode.Size.Y / 2f;
        var (lowest, highest) = (screen.YMin + _gap + half, screen.YMax - _gap - half);
        var own = screen.Center.Y + _distanceFromCenter;
        _centres.Clear();
        for (var away = 0f; own - away >= lowest || own + away <= highest; away += Step)
        {
            Add(own + away);
            if (away != 0f)
            {
                Add(own - away);
            }
        }

        return Choose(landmarks, words, screen) ?? own;

        void Add(float centre)
        {
            if (centre >= lowest && centre <= highest)
            {
                _centres.Add(centre);
            }
        }
    }

    private float? Choose(IReadOnlyList<Rect> landmarks, IReadOnlyList<Rect> words, Rect screen)
    {
        _places.Clear();
        foreach (var centre in _centres)
        {
            _places.Add(Kept(At(centre)));
        }

        return _centres.Count == 0 ? null : _centres[LessonLayout.Choose(_places, screen, _focus, landmarks, words)];
    }

    // The words as they would lie with their middle at this height.
    private Rect At(float centre)
    {
        var size = RectNode.Size;
        return new Rect(new Vector2(RectNode.ScreenRect.Center.X - (size.X / 2f), centre - (size.Y / 2f)), size);
    }

    // The words keep a little way off what they leave in sight, so that it is not read as part of them.
    private static Rect Kept(Rect words) => words.Grown(new Vector2(Step / 2f));
}
