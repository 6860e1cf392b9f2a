namespace Standfast.Engine.Audio;

/// <summary>Baked sound. Sixteen bits halve the memory of floats and are plenty for clips that are baked near full scale.</summary>
public sealed class Waveform
{
    public const int SampleRate = 44100;

    private readonly short[] _left;
    private readonly short[] _right;

    public Waveform(ReadOnlySpan<float> mono) => _left = _right = Quantise(mono);

    public Waveform(ReadOnlySpan<float> left, ReadOnlySpan<float> right) => (_left, _right) = (Quantise(left), Quantise(right));

    public int Frames => _left.Length;

    public ReadOnlySpan<short> Left => _left;

    public ReadOnlySpan<short> Right => _right;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    private static short[] Quantise(ReadOnlySpan<float> samples)
    {
        var result = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            result[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        }

        return result;
    }
}
