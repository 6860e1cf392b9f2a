namespace Standfast.Engine.Audio;

/// <summary>Follows the root mean square of a sliding window, with the deep bass that the ear hardly counts left out.</summary>
internal sealed class LoudnessMeter(float windowSeconds)
{
    private const float BassFollow = 0.015f;

    private readonly float _smoothing = 1f / Waveform.FramesIn(windowSeconds);
    private float _bass;
    private float _power;
    private float _highestPower;

    public float Loudest => MathF.Sqrt(_highestPower);

    public void Hear(float sample)
    {
        _bass += (sample - _bass) * BassFollow;
        _power += ((sample - _bass) * (sample - _bass) - _power) * _smoothing;
        _highestPower = Math.Max(_highestPower, _power);
    }
}
