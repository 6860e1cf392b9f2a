using Standfast.Engine.Graphics;

namespace Standfast.Enemies;

/// <summary>How a body comes into the battle and how it leaves.</summary>
public interface IDelayedActivationSettings
{
    /// <summary>The length of the fade-in.</summary>
    TimeSpan ActivationDuration { get; }

    /// <summary>The time from a kill to the disposal.</summary>
    TimeSpan DisposeDuration { get; }

    /// <summary>How much of that time a dead enemy lies still before it sinks.</summary>
    TimeSpan DisposeDownDelay { get; }

    /// <summary>What a body wears while it fades.</summary>
    Material? Material { get; }

    /// <summary>The height that a dead enemy sinks to.</summary>
    float DeltaMoveY { get; }
}
