namespace Standfast.State.States;

/// <summary>The ids of the perks gained in this run, one entry for each time.</summary>
public sealed class PerksState(List<string> appliedPerks)
{
    public List<string> AppliedPerks { get; } = appliedPerks;
}
