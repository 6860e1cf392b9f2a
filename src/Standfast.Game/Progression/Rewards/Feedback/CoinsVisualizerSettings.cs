using Standfast.Engine.Ui;
using Standfast.Settings;
using Standfast.Timing;

namespace Standfast.Rewards;

/// <summary>How a gain of each currency bursts, by money id.</summary>
public sealed class CoinsVisualizerSettings : KeyValueStorage<CoinSettings, CoinsVisualizerSettings>;

/// <summary>What the coins of one currency look like, and how many of them a gain is worth.</summary>
public sealed class CoinSettings
{
    [Designer] private Template<UiParticles> _uiParticleTemplate = null!;
    [Designer] private int _amountPerParticle = 100;
    [Designer] private int _particlesCountPerBurstCycle = 10;
    [Designer] private int _maxBurstCycles = int.MaxValue;
    [Designer] private UTimespan _burstInterval;

    public Template<UiParticles> UIParticleTemplate => _uiParticleTemplate;
    public int AmountPerParticle => _amountPerParticle;
    public int ParticlesCountPerBurstCycle => _particlesCountPerBurstCycle;
    public TimeSpan BurstInterval => _burstInterval;

    /// <summary>The coins of one cycle, and the number of cycles, that show a gain.</summary>
    public (int Count, int Cycles) GetBurstSize(int amount)
    {
        var particles = _amountPerParticle == 0 ? 0 : amount / _amountPerParticle;
        return particles < _particlesCountPerBurstCycle
            ? (particles, 1)
            : (_particlesCountPerBurstCycle, Math.Min(particles / _particlesCountPerBurstCycle, _maxBurstCycles));
    }
}
