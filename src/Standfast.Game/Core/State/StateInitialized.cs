namespace Standfast.State;

/// <summary>Fired once per start, when the player's record can be read.</summary>
public sealed record StateInitialized;
