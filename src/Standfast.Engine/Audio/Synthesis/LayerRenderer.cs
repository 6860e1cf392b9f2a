/*
 * Adds one struck layer's samples to a caller's buffer, whose length comes from FramesOf. AddTo
 * gives each entry of the layer's Steps its own slice, and AddStep fills that slice in short
 * blocks: Tune sets pitch, modulation and filters for the block, then NextSample runs for each
 * sample. Oscillators and filters are fields that are not reset between steps, so the order of
 * steps matters and a second AddTo would not start afresh.
 */
namespace Standfast.Engine.Audio.Synthesis;

/// <summary>How a layer is struck: what its pitch, its filters and its times are multiplied by, and how long its note is held.</summary>
internal readonly record struct Strike(float Pitch, float Brightness = 1, float Stretch = 1, float NoteSeconds = 0)
{
    /// <summary>
    /// The extra frame covers AddTo rounding start and length apart: 1.6 and 1.6 frames round to 2
    /// + 2 = 4, while their sum, 3.2, rounds to 3.
    /// </summary>
    public int FramesOf(Layer layer) =>
        Waveform.FramesIn((layer.At + layer.Every * (layer.Steps.Count - 1) + layer.Duration(NoteSeconds)) * Stretch) + 1;
}

/// <summary>Turns a layer into samples.</summary>
internal sealed class LayerRenderer(Layer layer, Strike strike, Random random)
{
    // Glides and envelopes are worked out once for this many samples, which is still far finer than the ear.
    private const int ControlFrames = 16;

    private readonly float _duration = layer.Duration(strike.NoteSeconds);
    private readonly float _detune = Levels.Ratio(layer.Detune);
    /// <summary>
    /// Next moves the phase on in place; a readonly field would hand it a copy, and the wave would
    /// stand still.
    /// </summary>
    private Oscillator _centre = new(layer.Wave, random, 0);
    private Oscillator _above = new(layer.Wave, random, random.NextSingle());
    private Oscillator _below = new(layer.Wave, random, random.NextSingle());
    private Oscillator _modulator = new(Wave.Sine, random, 0);
    private Filter _lowPass;
    private Filter _bandPass;
    private Filter _highPass;
    private float _step;
    private float _modulation;

    /// <summary>Adds the layer to a buffer of at least <see cref="Strike.FramesOf"/> samples.</summary>
    public void AddTo(Span<float> buffer)
    {
        var frames = Waveform.FramesIn(_duration * strike.Stretch);
        for (var i = 0; i < layer.Steps.Count; i++)
        {
            var start = Waveform.FramesIn((layer.At + layer.Every * i) * strike.Stretch);
            var target = buffer.Slice(start, Math.Min(frames, buffer.Length - start));
            AddStep(target, Levels.Ratio(layer.Steps[i]), layer.Gain * MathF.Pow(layer.Fade, i));
        }
    }

    private void AddStep(Span<float> buffer, float shift, float gain)
    {
        var level = 0f;
        for (var start = 0; start < buffer.Length; start += ControlFrames)
        {
            var end = Math.Min(start + ControlFrames, buffer.Length);
            // Unstretched seconds are spread over the slice, so a stretched envelope slows with
            // it. The time is that of the block's end, which the level ramps towards: 40 frames
            // give ends at 16, 32 and 40, or 0.4, 0.8 and 1 of the duration.
            var time = _duration * end / buffer.Length;
            var levelStep = (gain * LevelAt(time) - level) / (end - start);
            Tune(time, shift);
            for (var i = start; i < end; i++)
            {
                level += levelStep;
                buffer[i] += NextSample() * level;
            }
        }
    }

    private float LevelAt(float time)
    {
        var dip = layer.Tremolo is { } tremolo ? tremolo.Depth * (1 - tremolo.At(time)) / 2 : 0;
        return layer.LevelAt(time, strike.NoteSeconds) * (1 - dip);
    }

    private void Tune(float time, float shift)
    {
        var progress = time / (layer.Sweep ?? _duration);
        var vibrato = layer.Vibrato is { } wobble ? Levels.Ratio(wobble.Depth * wobble.At(time)) : 1;
        _step = layer.Pitch.At(progress) * strike.Pitch * shift * vibrato / Waveform.SampleRate;
        // Divided by a full turn because the oscillator counts its shift in cycles; without Fm the
        // null becomes 0.
        _modulation = layer.Fm?.Depth.At(progress) / MathF.Tau ?? 0;

        var brightness = strike.Brightness * shift * vibrato;
        if (layer.LowPass is { } lowPass)
        {
            _lowPass.Tune(lowPass.At(progress) * brightness, layer.Resonance);
        }

        if (layer.BandPass is { } bandPass)
        {
            _bandPass.Tune(bandPass.At(progress) * brightness, layer.Resonance);
        }

        if (layer.HighPass is { } highPass)
        {
            _highPass.Tune(highPass.At(progress) * brightness, resonance: 0.7f);
        }
    }

    private float NextSample()
    {
        var shift = layer.Fm is { } fm ? _modulator.Next(_step * fm.Ratio, 0) * _modulation : 0;
        var sample = _centre.Next(_step, shift);
        if (layer.Detune > 0)
        {
            sample = 0.7f * sample + 0.45f * (_above.Next(_step * _detune, shift) + _below.Next(_step / _detune, shift));
        }

        // Drive comes before the filters, so that they also shape the overtones it adds.
        sample = layer.Drive > 0 ? Levels.Drive(sample, layer.Drive) : sample;
        sample = layer.LowPass is null ? sample : _lowPass.Next(sample).Low;
        sample = layer.BandPass is null ? sample : _bandPass.Next(sample).Band;
        return layer.HighPass is null ? sample : _highPass.Next(sample).High;
    }
}
