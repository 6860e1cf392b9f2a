using Standfast.Timing;

namespace Standfast.Pvp;

/// <summary>The rivals' typical survival time, how far they stray from it, and how often it is drawn anew.</summary>
public sealed class SimulationSettings
{
    [Designer] private UTimespan _defaultDuration;
    [Designer] private UTimespan _deviation;
    [Designer] private UTimespan _simulationStepDelay;

    public TimeSpan DefaultDuration => _defaultDuration;
    public TimeSpan Deviation => _deviation;
    public TimeSpan SimulationStepDelay => _simulationStepDelay;
}
