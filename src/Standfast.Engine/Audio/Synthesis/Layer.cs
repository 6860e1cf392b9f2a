namespace Standfast.Engine.Audio.Synthesis;

/// <summary>
/// One strand of a sound: a wave, shaped by an envelope and filters. Times are in seconds and frequencies in hertz, except
/// that the pitch of a layer that plays a tune is a multiple of the note's.
/// </summary>
public sealed record Layer
{
    public Wave Wave { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>When the layer comes in.</summary>
    public float At { get; init; }

    public Glide Pitch { get; init; } = new(1);

    /// <summary>How long the glides take; the whole layer when not given.</summary>
    public float? Sweep { get; init; }

    public float Attack { get; init; } = 0.001f;

    public float Hold { get; init; }

    public float Decay { get; init; } = 0.2f;

    /// <summary>The level that the decay settles on while a note is held. With none, the layer rings out whatever the note's length.</summary>
    public float Sustain { get; init; }

    public float Release { get; init; } = 0.05f;

    public Glide? LowPass { get; init; }

    public Glide? BandPass { get; init; }

    public Glide? HighPass { get; init; }

    /// <summary>How much the low-pass and band-pass filters ring: 0.7 is flat, 8 whistles.</summary>
    public float Resonance { get; init; } = 0.7f;

    /// <summary>Overdrive ahead of the filters: 1 warms, 6 tears.</summary>
    public float Drive { get; init; }

    public Modulator? Fm { get; init; }

    /// <summary>A wobble of the pitch; its depth is in semitones.</summary>
    public Wobble? Vibrato { get; init; }

    /// <summary>A wobble of the volume; a depth of 1 chops it to silence.</summary>
    public Wobble? Tremolo { get; init; }

    /// <summary>Adds a copy of the wave this many semitones above and one below, which thickens it.</summary>
    public float Detune { get; init; }

    /// <summary>The layer is struck once for each entry, <see cref="Every"/> apart, shifted by that many semitones.</summary>
    public IReadOnlyList<float> Steps { get; init; } = [0];

    public float Every { get; init; }

    /// <summary>The gain of each step against the one before.</summary>
    public float Fade { get; init; } = 1;

    internal float Duration(float noteSeconds) => Sustain > 0 ? noteSeconds + Release : Attack + Hold + Decay;

    internal float LevelAt(float time, float noteSeconds)
    {
        // The exponential is lowered by its own last value, so that it reaches silence instead of nearing it.
        const float Steepness = 5;
        const float Floor = 0.006738f;

        var decayed = Math.Clamp((time - Attack - Hold) / Decay, 0, 1);
        var level = float.Lerp(Sustain, 1, Math.Max(0, MathF.Exp(-Steepness * decayed) - Floor) / (1 - Floor));
        var released = Sustain > 0 ? 1 - Math.Clamp((time - noteSeconds) / Release, 0, 1) : 1;
        return Math.Min(1, time / Attack) * level * released * released;
    }
}

/// <summary>Frequency modulation by a sine at a multiple of the pitch. Whole ratios sound like reeds and keys, others like metal.</summary>
public sealed record Modulator
{
    public float Ratio { get; init; } = 1;

    /// <summary>In radians; more is brighter.</summary>
    public Glide Depth { get; init; } = new(1);
}

/// <summary>A slow periodic change.</summary>
public sealed record Wobble
{
    public float Rate { get; init; }

    public float Depth { get; init; }

    internal float At(float time) => MathF.Sin(MathF.Tau * Rate * time);
}
