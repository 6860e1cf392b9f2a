/*
 * Splits a signal into low, band and high parts at once, carrying two state values from sample to
 * sample, so Tune can be called again mid-sound.
 */
namespace Standfast.Engine.Audio.Synthesis;

/// <summary>A resonant two-pole state-variable filter, which stays stable however fast its cutoff is swept.</summary>
internal struct Filter
{
    private float _tuning;
    private float _damping;
    private float _scale;
    private float _bandState;
    private float _lowState;

    public void Tune(float cutoff, float resonance)
    {
        // The upper clamp stays short of 0.5, where the tangent runs off to infinity; cutoffs
        // beyond 0.45 of the sample rate act alike.
        _tuning = MathF.Tan(MathF.PI * Math.Clamp(cutoff / Waveform.SampleRate, 0.0002f, 0.45f));
        _damping = 1 / resonance;
        _scale = 1 / (1 + _tuning * (_tuning + _damping));
    }

    public (float Low, float Band, float High) Next(float sample)
    {
        var band = (_bandState + _tuning * (sample - _lowState)) * _scale;
        var low = _lowState + _tuning * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return (low, band, sample - _damping * band - low);
    }
}
