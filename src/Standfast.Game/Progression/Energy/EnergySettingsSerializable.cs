using Standfast.Settings;
using Standfast.Timing;

namespace Standfast.Energy;

/// <summary>How much energy comes back by itself, and how fast.</summary>
public interface IEnergySettings
{
    int Max { get; }
    TimeSpan OneEnergyRecover { get; }

    /// <summary>The most energy a player can hold, bar and extra together.</summary>
    int Largest { get; }
}

/// <summary>The designer's energy settings.</summary>
public sealed class EnergySettingsSerializable : FixedPathSettingsAssetSingleton<EnergySettingsSerializable>, IEnergySettings
{
    [Designer] private int _max;
    [Designer] private UTimespan _oneEnergyRecover;
    [Designer] private int _largest;

    public int Max => _max;
    public TimeSpan OneEnergyRecover => _oneEnergyRecover;
    public int Largest => _largest;

    protected override void Init()
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(OneEnergyRecover, TimeSpan.Zero);
        ArgumentOutOfRangeException.ThrowIfLessThan(Largest, Max);
    }
}
