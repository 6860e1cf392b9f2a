using Standfast.UI.Core;

namespace Standfast.Tutorial;

/// <summary>One lesson. Once it can start it is ticked until it says that it is finished, and never runs again.</summary>
public abstract class TutorialStep(UIManager uiManager)
{
    // The runtime may drop its own copy of a type's name at any collection and build it anew when asked, and the key is asked every frame.
    private string? _key;

    /// <summary>The step's name in the saved record and in analytics.</summary>
    public string Key => _key ??= GetType().Name;

    public abstract int Order { get; }

    /// <summary>The cursors of the present scene, if it has any.</summary>
    public TutorialCursorManager? CursorManager => uiManager.CoreCanvas?.CursorManager;

    /// <summary>The battle under the lesson, if it runs in one.</summary>
    public virtual LessonField? Field => null;

    protected UIManager UIManager => uiManager;

    /// <summary>What the step listens to while it points; each step lets go of all of it when it is done.</summary>
    protected Subscriptions Subscriptions { get; } = new();

    public abstract void Tick();

    public abstract bool IsFinished();

    public abstract bool CanStart();

    public virtual void Dispose()
    {
    }
}
