namespace Standfast.UI.Core;

/// <summary>Where an animated panel comes from, or leaves to.</summary>
public enum AnimationType
{
    None,
    Left,
    Right,
    Top,
    Down,
    Middle,
}
