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

/// <summary>A hand or an arrow with which a lesson points.</summary>
public sealed class TutorialCursor : Component
{
    [Designer] private FeedbackPlayer _flash = null!;
    [Designer] private Image[] _images = [];

    public void SetActive(bool isActive)
    {
        Node.Active = isActive;
        if (!isActive)
        {
            _flash.Stop();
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
    }
}
