using Standfast.Engine.Graphics;
using Standfast.Timing;

namespace Standfast.Animations;

/// <summary>The colours and the length of a body's blink when it is hit.</summary>
public interface IDamageFlashLook
{
    /// <summary>Where the blink ends. Its alpha is how much of the body's own colours it covers.</summary>
    Color DamageBlendFrom { get; }

    /// <summary>Where the blink starts, at its brightest.</summary>
    Color DamageBlendTo { get; }

    TimeSpan DamageBlendDuration { get; }
}

/// <summary>A blink written beside the body that wears it.</summary>
public sealed class DamageFlashLook : IDamageFlashLook
{
    [Designer] private Color _damageBlendFrom;
    [Designer] private Color _damageBlendTo;
    [Designer] private UTimespan _damageBlendDuration;

    public Color DamageBlendFrom => _damageBlendFrom;

    public Color DamageBlendTo => _damageBlendTo;

    public TimeSpan DamageBlendDuration => _damageBlendDuration;
}
