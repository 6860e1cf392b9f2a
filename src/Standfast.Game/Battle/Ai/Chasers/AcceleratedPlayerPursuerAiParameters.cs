using Standfast.Timing;

namespace Standfast.Levels.Ai;

/// <summary>The stages by which a runner speeds up.</summary>
public interface IAcceleratedPlayerPursuerParameters : IPlayerPursuerParameters
{
    ISpeedSettings[] SpeedRanges { get; }
}

/// <summary>One stage: a speed, and how long it is held. The last stage is held for good.</summary>
public interface ISpeedSettings
{
    float Speed { get; }

    TimeSpan Duration { get; }
}

/// <summary>The designer data of <see cref="AcceleratedPlayerPursuer"/>.</summary>
public sealed class AcceleratedPlayerPursuerAiParameters : PlayerPursuerAiParameters, IAcceleratedPlayerPursuerParameters
{
    [Designer] private SpeedSettingsSerializable[] _speedRanges = [];

    public ISpeedSettings[] SpeedRanges => _speedRanges;
}

/// <summary>A stage as the designer wrote it.</summary>
public sealed class SpeedSettingsSerializable : ISpeedSettings
{
    [Designer] private float _speed;
    [Designer] private UTimespan _duration;

    public float Speed => _speed;

    public TimeSpan Duration => _duration;
}
