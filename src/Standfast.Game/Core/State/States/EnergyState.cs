using System.Runtime.Serialization;

namespace Standfast.State.States;

/// <summary>Energy as a moment rather than an amount, so that it comes back while the game is closed.</summary>
[DataContract]
public sealed class EnergyState
{
    [DataMember] public DateTime RecoverDateTime { get; set; } = WallClock.UtcNow;

    /// <summary>Energy held above the maximum.</summary>
    [DataMember] public int Extra { get; set; }
}
