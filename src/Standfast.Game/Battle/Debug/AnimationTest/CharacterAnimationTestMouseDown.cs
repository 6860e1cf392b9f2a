using Standfast.Engine.Ui;

namespace Standfast.Debugging;

/// <summary>A control that does its work for as long as it is held.</summary>
public sealed class CharacterAnimationTestMouseDown : Component, IPressListener, IReleaseListener
{
    public bool IsDown { get; private set; }

    void IPressListener.OnPress(PointerEvent pointer) => IsDown = true;

    void IReleaseListener.OnRelease(PointerEvent pointer) => IsDown = false;
}
