namespace Standfast.Energy;

/// <summary>Energy was spent or granted. Regeneration fires nothing.</summary>
public sealed record EnergyChanged;
