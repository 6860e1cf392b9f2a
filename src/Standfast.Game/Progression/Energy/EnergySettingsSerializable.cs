using Standfast.Settings;
using Standfast.Timing;

namespace Standfast.Energy;

/// <summary>How much energy comes back by itself, and how fast.</summary>
public interface IEnergySettings
{
    int Max { get; }
    TimeSpan OneEnergyRecover { get; }
}

/// <summary>The designer's energy settings.</summary>
public sealed class EnergySettingsSerializable : FixedPathSettingsAssetSingleton<EnergySettingsSerializable>, IEnergySettings
{
    [Designer] private int _max;
    [Designer] private UTimespan _oneEnergyRecover;

    public int Max => _max;
    public TimeSpan OneEnergyRecover => _oneEnergyRecover;

    protected override void Init() => ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(OneEnergyRecover, TimeSpan.Zero);
}
