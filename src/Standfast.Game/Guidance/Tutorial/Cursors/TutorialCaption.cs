using Standfast.Engine.Ui;

namespace Standfast.Tutorial;

/// <summary>The line of advice that goes with a lesson's pointing.</summary>
public sealed class TutorialCaption : Component
{
    [Designer] private Dictionary<string, string> _texts = [];
    [Designer] private Label _label = null!;
    [Designer] private float _distanceFromCenter;

    public void Show(string stepKey, Rect? hole)
    {
        Node.Active = _texts.TryGetValue(stepKey, out var text);
        _label.Text = text ?? "";

        var isHoleAbove = hole?.Center.Y > Screen.Height / 2f;
        RectNode.AnchoredPosition = new Vector2(0f, isHoleAbove ? -_distanceFromCenter : _distanceFromCenter);
    }
}
