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

    /// <param name="focus">What the lesson points at and points with, if anything.</param>
    /// <param name="landmarks">What must stay in sight.</param>
    public void Show(string stepKey, Rect? focus, IReadOnlyList<Rect> landmarks)
    {
        Node.Active = _texts.TryGetValue(stepKey, out var text);
        _label.Text = text ?? "";
        if (Node.Parent is not RectNode screen)
        {
            return;
        }

        var centre = focus is { } pointed ? Beside(pointed, landmarks, screen.ScreenRect) : screen.ScreenRect.Center.Y + _distanceFromCenter;
        RectNode.AnchoredPosition = new Vector2(0f, centre - screen.ScreenRect.Center.Y);
    }

    private float Beside(Rect focus, IReadOnlyList<Rect> landmarks, Rect screen)
    {
        var half = RectNode.Size.Y / 2f;
        var (lowest, highest) = (screen.YMin + _gap + half, screen.YMax - _gap - half);
        var below = focus.YMin - _gap - half;
        var above = focus.YMax + _gap + half;
        var sides = focus.YMin - screen.YMin >= screen.YMax - focus.YMax
            ? new[] { (below, -Step), (above, Step) }
            : [(above, Step), (below, -Step)];

        var (best, leastHidden) = (screen.Center.Y, float.PositiveInfinity);
        foreach (var (start, step) in sides)
        {
            for (var centre = start; centre >= lowest && centre <= highest; centre += step)
            {
                var hidden = Hidden(centre, focus, landmarks);
                if (hidden == 0f)
                {
                    return centre;
                }

                if (hidden < leastHidden)
                {
                    (best, leastHidden) = (centre, hidden);
                }
            }
        }

        return best;
    }

    // Covering what is pointed at is worse than covering any landmark.
    private float Hidden(float centre, Rect focus, IReadOnlyList<Rect> landmarks)
    {
        var size = RectNode.Size;
        var words = new Rect(new Vector2(RectNode.ScreenRect.Center.X - (size.X / 2f), centre - (size.Y / 2f)), size);
        var hidden = words.OverlapArea(focus) * 100f;
        foreach (var landmark in landmarks)
        {
            hidden += words.OverlapArea(landmark);
        }

        return hidden;
    }
}
