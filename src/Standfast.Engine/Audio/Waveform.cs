namespace Standfast.Engine.Audio;

/// <summary>Baked sound. Sixteen bits halve the memory of floats and are plenty for clips that are baked near full scale.</summary>
public sealed class Waveform
{
    public const int SampleRate = 44100;

    private readonly short[] _left;
    private readonly short[] _right;

    public Waveform(ReadOnlySpan<float> mono) => _left = _right = Quantise(mono);

    internal Waveform(short[] left, short[] right) => (_left, _right) = (left, right);

    public ReadOnlySpan<short> Left => _left;

    public ReadOnlySpan<short> Right => _right;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    internal static short Quantise(float sample) => (short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue);

    private static short[] Quantise(ReadOnlySpan<float> samples)
    {
        var result = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            result[i] = Quantise(samples[i]);
        }

        return result;
    }
}
