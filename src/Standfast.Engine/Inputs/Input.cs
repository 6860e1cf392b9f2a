namespace Standfast.Engine.Inputs;

/// <summary>
/// The pointer and the keys as they stand in this frame. Events are queued, and a frame takes only as many as it can
/// show: a press and its release never share a frame, and none is lost.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> Pending = [];
    private static ulong _heldKeys;
    private static ulong _changedKeys;

    /// <summary>The mouse or the first finger, in logical pixels.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>True in the frame in which the pointer went down.</summary>
    public static bool PointerDown { get; private set; }

    /// <summary>True in the frame in which the pointer was let go.</summary>
    public static bool PointerUp { get; private set; }

    /// <summary>True in a frame in which the pointer or any key went down.</summary>
    public static bool AnyDown => PointerDown || (_heldKeys & _changedKeys) != 0;

    /// <summary>Notches turned in this frame; positive y is away from the player.</summary>
    public static Vector2 Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    public static bool IsHeld(Key key) => (_heldKeys & Bit(key)) != 0;

    public static bool WentDown(Key key) => (_heldKeys & _changedKeys & Bit(key)) != 0;

    public static void Post(InputEvent inputEvent) => Pending.Enqueue(inputEvent);

    internal static void Advance()
    {
        (PointerDown, PointerUp, Wheel, TypedText, _changedKeys) = (false, false, Vector2.Zero, "", 0);
        while (Pending.TryPeek(out var next) && TryApply(next))
        {
            Pending.Dequeue();
        }
    }

    internal static void Reset()
    {
        Pending.Clear();
        (PointerPosition, PointerHeld, _heldKeys) = (Vector2.Zero, false, 0);
        Advance();
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    private static bool TryApply(in InputEvent next)
    {
        switch (next.Kind)
        {
            // The pointer stays where it was pressed or released for the rest of that frame.
            case InputKind.PointerMove or InputKind.PointerPress or InputKind.PointerRelease when PointerDown || PointerUp:
            case InputKind.KeyPress or InputKind.KeyRelease when (_changedKeys & Bit(next.Key)) != 0:
                return false;
            case InputKind.PointerMove:
                PointerPosition = next.Vector;
                break;
            case InputKind.PointerPress:
                (PointerPosition, PointerDown, PointerHeld) = (next.Vector, !PointerHeld, true);
                break;
            case InputKind.PointerRelease:
                (PointerPosition, PointerUp, PointerHeld) = (next.Vector, PointerHeld, false);
                break;
            case InputKind.KeyPress or InputKind.KeyRelease:
                _heldKeys = next.Kind == InputKind.KeyPress ? _heldKeys | Bit(next.Key) : _heldKeys & ~Bit(next.Key);
                _changedKeys |= Bit(next.Key);
                break;
            case InputKind.Wheel:
                Wheel += next.Vector;
                break;
            case InputKind.Text:
                TypedText += next.Text;
                break;
        }

        return true;
    }
}
