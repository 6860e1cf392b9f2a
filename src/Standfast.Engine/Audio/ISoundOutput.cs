namespace Standfast.Engine.Audio;

/// <summary>Where sound goes. Called on the main thread.</summary>
public interface ISoundOutput
{
    /// <summary>Tells of a clip that has been loaded and may soon be played.</summary>
    void Prepare(AudioClip clip);

    void Play(Playback playback);

    void Stop(AudioSource source);
}

/// <summary>A request to sound a clip with the present settings of a source.</summary>
public readonly record struct Playback(AudioSource Source, AudioClip Clip, PlaybackKind Kind);

/// <summary>How a clip sounds on its source: as the source's own clip (once or looped), or over it.</summary>
public enum PlaybackKind
{
    Once,
    Loop,
    OneShot,
}
