using Standfast.State.States;

namespace Standfast.Talents;

/// <summary>A purchase has raised this talent.</summary>
public sealed record TalentPurchased(ITalentSettings Talent, TalentInfo TalentInfo, int TotalTalentCount);
