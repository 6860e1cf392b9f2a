namespace Standfast.Heroes;

public sealed record PlayerDamaged(Player Player, int PrevHealth, int CurrentHealth);

/// <summary>Carries the amount that was offered, even when less was missing.</summary>
public sealed record PlayerHealed(Player Player, int HealAmount, int PlayerHealth);

public sealed record PlayerFootstep;
