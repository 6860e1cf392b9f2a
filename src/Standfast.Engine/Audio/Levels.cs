namespace Standfast.Engine.Audio;

/// <summary>Measures and changes how loud a stretch of samples is.</summary>
internal static class Levels
{
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    public static float Loudness(ReadOnlySpan<float> samples, float windowSeconds)
    {
        var meter = new LoudnessMeter(windowSeconds);
        foreach (var sample in samples)
        {
            meter.Hear(sample);
        }

        return meter.Loudest;
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
        {
            sample *= gain;
        }
    }

    /// <summary>Rounds peaks off as an overdriven amplifier would: a sample of 1 stays 1 and quieter ones come up.</summary>
    public static float Drive(float sample, float amount) => SoftClip(sample * amount) / SoftClip(amount);

    /// <summary>Close to the hyperbolic tangent, and much cheaper.</summary>
    public static float SoftClip(float sample)
    {
        var x = Math.Clamp(sample, -3f, 3f);
        return x * (27 + x * x) / (27 + 9 * x * x);
    }

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);
}
