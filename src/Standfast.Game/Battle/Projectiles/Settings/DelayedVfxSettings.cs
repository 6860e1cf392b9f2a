using Standfast.Levels;
using Standfast.Timing;

namespace Standfast.Projectiles;

/// <summary>An effect, and how long it stays on the field.</summary>
public interface IDelayedVfxSettings : ILevelObjectConfig
{
    TimeSpan Delay { get; }
}

/// <summary>An effect's file.</summary>
public sealed class DelayedVfxSettings : Asset, IDelayedVfxSettings
{
    [Designer] private string _resourceTemplate = "";
    [Designer] private UTimespan _delay = TimeSpan.Zero;

    public string ResourceTemplate => _resourceTemplate;

    public TimeSpan Delay => _delay;
}
