namespace Standfast.Animations;

/// <summary>Names something that a character can be asked to do. The asset itself is the name.</summary>
public sealed class CharacterAnimationType : Asset
{
    /// <summary>Whether a character falls back on this when nothing else is asked of it.</summary>
    public bool IsDefault { get; set; }

    public override string ToString() => Name;
}
