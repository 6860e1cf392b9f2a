namespace Standfast.Engine.Audio;

/// <summary>The output of a host with no window or no sound device. It never asks for a clip to be baked.</summary>
public sealed class SilentOutput : ISoundOutput
{
    public void Prepare(AudioClip clip)
    {
    }

    public void Play(Playback playback)
    {
    }

    public void Stop(AudioSource source)
    {
    }
}
