namespace Standfast.Experience;

/// <summary>A run's experience has been added to the account.</summary>
public sealed record PlayerExperienceChanged;

/// <summary>The run has gained experience; the amount includes the hero's multiplier.</summary>
public sealed record BattleExperienceAdded(float Amount);
