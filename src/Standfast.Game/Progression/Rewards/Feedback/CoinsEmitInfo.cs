using Standfast.Engine.Ui;

namespace Standfast.Rewards;

/// <summary>A burst of coins on its way to a counter.</summary>
public sealed class CoinsEmitInfo(UiParticles particleSystem, int amount)
{
    public UiParticles ParticleSystem { get; } = particleSystem;

    public int Amount { get; } = amount;

    public int AttractedCount { get; set; }

    /// <summary>The most coins that were in the air at once.</summary>
    public int MaxParticlesCount { get; set; }

    /// <summary>The part of the gain that has not arrived. In a long burst more coins arrive than were ever in the air.</summary>
    public int AmountInFlight => MaxParticlesCount == 0
        ? Amount
        : (int)(Maths.Clamp01(1 - ((float)AttractedCount / MaxParticlesCount)) * Amount);
}
