namespace Standfast.Heroes;

public readonly record struct PlayerDamaged(Player Player, int PrevHealth, int CurrentHealth);

/// <summary>Carries the amount that was offered, even when less was missing.</summary>
public readonly record struct PlayerHealed(Player Player, int HealAmount, int PlayerHealth);

public readonly record struct PlayerFootstep;
