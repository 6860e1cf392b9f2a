using Standfast.Engine.Ui;

namespace Standfast.UI.Core;

/// <summary>The base of every screen element: it initialises once, and listens to the game only while it is shown.</summary>
public abstract class UIBase : Component, IPressListener
{
    [Designer] private RectNode? _hintPivot;

    /// <summary>The point on which tutorial pointers and highlights centre.</summary>
    public Node HintPivot => _hintPivot ?? Node;

    /// <summary>Where <see cref="Subscribe"/> enters what the element listens to. Hiding the element undoes it all.</summary>
    protected Subscriptions Subscriptions { get; } = new();

    public virtual void SetVisibility(bool isVisible) => Node.Active = isVisible;

    public virtual bool IsVisible() => Node.Active;

    public virtual void OnPress(PointerEvent pointer)
    {
    }

    /// <summary>Runs once, when the element is created. Windows and popups are not injected yet at that time.</summary>
    protected virtual void Initialize()
    {
    }

    protected virtual void Activate()
    {
    }

    protected virtual void TearDown()
    {
    }

    protected virtual void Subscribe()
    {
    }

    protected virtual void Unsubscribe()
    {
    }

    protected sealed override void OnCreate() => Initialize();

    protected override void OnEnable()
    {
        Activate();
        Subscribe();
    }

    protected sealed override void OnDisable()
    {
        TearDown();
        Unsubscribe();
        Subscriptions.UndoAll();
    }
}
