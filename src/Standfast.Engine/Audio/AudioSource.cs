namespace Standfast.Engine.Audio;

/// <summary>Plays one clip of its own, once or in a loop, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    public MixerGroup? MixerGroup { get; set; }

    public AudioClip? Clip { get; set; }

    /// <summary>The source's own clip follows this as it changes; a one-shot keeps the volume it started with.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Playback speed for whatever is started next.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    private static ISoundOutput Output => Host.Current.SoundOutput;

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of the clip that the source was playing.</summary>
    public void Play()
    {
        if (Clip is not null)
        {
            Output.Play(new Playback(this, Clip, Loop ? PlaybackKind.Loop : PlaybackKind.Once));
        }
    }

    public void PlayOneShot(AudioClip clip) => Output.Play(new Playback(this, clip, PlaybackKind.OneShot));

    /// <summary>Ends everything the source plays, one-shots too.</summary>
    public void Stop() => Output.Stop(this);

    protected override void OnDisable() => Stop();
}
