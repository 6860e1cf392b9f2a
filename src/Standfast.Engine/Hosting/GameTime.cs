namespace Standfast.Engine;

/// <summary>The running host's frame time, in seconds.</summary>
public static class GameTime
{
    /// <summary>A stall longer than this counts as this much, so that nothing leaps after a hitch.</summary>
    public const float LongestFrame = 0.1f;

    // Summed in double precision: an hour of float additions would drift by seconds.
    private static double _now;
    private static double _realNow;
    private static TimeProvider _clock = TimeProvider.System;
    private static long _started;

    /// <summary>Game time since the start; it stands still while <see cref="Scale"/> is 0.</summary>
    public static float Now => (float)_now;

    /// <summary>Real time since the start.</summary>
    public static float RealNow => (float)_realNow;

    /// <summary>
    /// Real time since the start, read from the host's clock at this very moment. <see cref="RealNow"/> stands still
    /// through a frame, so only this can time work that begins and ends within one.
    /// </summary>
    public static double RealElapsed => _clock.GetElapsedTime(_started).TotalSeconds;

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>How fast game time runs; a change takes effect with the next frame.</summary>
    public static float Scale { get; set; } = 1f;

    public static int Frame { get; private set; }

    internal static void Advance(float elapsed)
    {
        UnscaledDelta = MathF.Min(elapsed, LongestFrame);
        Delta = UnscaledDelta * Scale;
        _now += Delta;
        _realNow += elapsed;
        Frame++;
    }

    internal static void Reset(TimeProvider clock)
    {
        (_now, _realNow, Delta, UnscaledDelta, Scale, Frame) = (0, 0, 0f, 0f, 1f, 0);
        (_clock, _started) = (clock, clock.GetTimestamp());
    }
}
