using Standfast.Settings;
using Standfast.Timing;

namespace Standfast.Levels.Ai;

/// <summary>How a pursuer walks while the hero is no farther away than <see cref="Distance"/>.</summary>
public interface IPursuerRangeParameters
{
    float Distance { get; }

    /// <summary>How long it keeps to one heading.</summary>
    Range<TimeSpan> PathRefreshDuration { get; }

    /// <summary>How far a heading may stray from the straight line; one is drawn each time.</summary>
    Quaternion[] RandomRotations { get; }
}

/// <summary>A distance band as the designer wrote it.</summary>
public sealed class PursuerRangeParameters : IPursuerRangeParameters
{
    public float Distance { get; set; }

    public TimespanRange PathRefreshDuration { get; set; } = new();

    public Quaternion[] RandomAngles { get; set; } = [];

    Range<TimeSpan> IPursuerRangeParameters.PathRefreshDuration => PathRefreshDuration;

    Quaternion[] IPursuerRangeParameters.RandomRotations => RandomAngles;
}

/// <summary>A range of durations as the designer wrote it.</summary>
public sealed class TimespanRange : Range<TimeSpan>
{
    [Designer] private UTimespan _from;
    [Designer] private UTimespan _to;

    public override TimeSpan From { get => _from; set => _from = value; }

    public override TimeSpan To { get => _to; set => _to = value; }
}
