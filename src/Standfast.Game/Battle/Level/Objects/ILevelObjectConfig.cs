using Standfast.Audio;

namespace Standfast.Levels;

/// <summary>How a battle object looks and sounds. Most objects have a view and nothing else.</summary>
public interface ILevelObjectConfig
{
    /// <summary>The name of the view's template, and of its pool.</summary>
    string ResourceTemplate { get; }

    string? DeathSpriteCategory => null;

    Sound? DeathSound => null;

    Sound? CruelDeathSound => null;

    Sound? GrowlSound => null;
}
