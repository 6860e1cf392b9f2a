namespace Standfast.Perks;

/// <summary>The hero has gained a perk; the count is of all that this run has given him.</summary>
public sealed record PerkIssued(string PerkId, int TotalPerkCount);
