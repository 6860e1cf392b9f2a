namespace Standfast.Engine.Audio.Synthesis;

/// <summary>Gives back what went in a fixed time ago, and feeds it in again, quieter and duller each time round.</summary>
internal sealed class DelayLine(float seconds, float feedback, float brightness)
{
    // Keeps a dying echo out of the tiny numbers that processors are very slow with.
    private const float Bias = 1e-12f;

    private readonly float[] _samples = new float[Math.Max(1, Waveform.FramesIn(seconds))];
    private int _position;
    private float _dulled;

    public float Next(float sample)
    {
        _dulled += (_samples[_position] - _dulled) * brightness;
        _samples[_position] = sample + _dulled * feedback + Bias;
        _position = _position + 1 == _samples.Length ? 0 : _position + 1;
        return _dulled;
    }

    /// <summary>Smears a sample over time without colouring it.</summary>
    public float Diffuse(float sample) => Next(sample) * (1 - feedback * feedback) - sample * feedback;
}
