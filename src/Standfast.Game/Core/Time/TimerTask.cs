namespace Standfast.Timing;

/// <summary>A timer's work and the game time at which it is due.</summary>
public sealed record TimerTask(Action Callback, float StopAt);
