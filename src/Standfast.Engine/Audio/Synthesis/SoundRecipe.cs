namespace Standfast.Engine.Audio.Synthesis;

/// <summary>
/// A sound effect as layers, and what is done to their sum. It stands for a few clips that differ slightly, all baked to one
/// loudness, so that a sound's volume alone says how loud it is against the others.
/// </summary>
public sealed class SoundRecipe : Asset
{
    private AudioClip[]? _clips;

    public IReadOnlyList<Layer> Layers { get; init; } = [];

    public int Variants { get; init; } = 3;

    /// <summary>How far each layer of a variant may stray in pitch, tone and length, as a fraction. Keep it at 0 for a tune.</summary>
    public float Spread { get; init; } = 0.08f;

    /// <summary>Semitones by which pitches and filters are shifted: the same creature, larger or smaller.</summary>
    public float Transpose { get; init; }

    public float Stretch { get; init; } = 1;

    /// <summary>Overdrive of the sum, which glues the layers together.</summary>
    public float Drive { get; init; }

    public Echo? Echo { get; init; }

    public Room? Room { get; init; }

    /// <summary>Makes a seamless loop of this many seconds: whatever rings on past the end is laid over the beginning.</summary>
    public float? Loop { get; init; }

    public IReadOnlyList<AudioClip> Clips => _clips ??= [.. Enumerable.Range(0, Variants).Select(index => new EffectClip(this, index))];

    protected internal override void OnLoaded()
    {
        foreach (var clip in Clips)
        {
            Host.Current.SoundOutput.Prepare(clip);
        }
    }
}

/// <summary>Distinct repeats of a sound.</summary>
public sealed record Echo
{
    public float Delay { get; init; } = 0.1f;

    public float Feedback { get; init; } = 0.3f;

    public float Mix { get; init; } = 0.25f;

    /// <summary>Until the repeats have fallen to a hundredth.</summary>
    internal float Seconds => Delay * (1 + MathF.Log(0.01f) / MathF.Log(Math.Clamp(Feedback, 0.01f, 0.9f)));
}

/// <summary>The space that a sound rings in.</summary>
public sealed record Room
{
    public float Seconds { get; init; } = 0.5f;

    public float Mix { get; init; } = 0.2f;
}
