namespace Standfast.Engine.Inputs;

/// <summary>The keys the engine tells apart. Letters are named by their place on the keyboard, whatever its layout.</summary>
public enum Key
{
    Other,
    W,
    A,
    S,
    D,
    Backspace,
    Enter,
}

public enum InputKind
{
    PointerMove,
    PointerPress,
    PointerRelease,
    KeyPress,
    KeyRelease,
    Wheel,
    Text,
}

/// <summary>One thing the player did, as a window or a script reports it.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Vector = default, Key Key = Key.Other, string Text = "")
{
    public static InputEvent Move(Vector2 position) => new(InputKind.PointerMove, position);

    public static InputEvent Press(Vector2 position) => new(InputKind.PointerPress, position);

    public static InputEvent Release(Vector2 position) => new(InputKind.PointerRelease, position);

    public static InputEvent Press(Key key) => new(InputKind.KeyPress, Key: key);

    public static InputEvent Release(Key key) => new(InputKind.KeyRelease, Key: key);

    public static InputEvent Scroll(Vector2 notches) => new(InputKind.Wheel, notches);

    public static InputEvent Type(string text) => new(InputKind.Text, Text: text);
}
