/*
 * Stands in for the audio device in tests: Attach puts the recorder into a copy of the host
 * options, and each Play or Stop request it then receives is only appended to a list.
 */
using Standfast.Audio;
using Standfast.Engine.Audio;

namespace Standfast.Tests.Audio;

/// <summary>An output that notes what it is asked to play.</summary>
public sealed class SoundRecorder : ISoundOutput
{
    public List<Playback> Played { get; } = [];

    public List<AudioSource> Stopped { get; } = [];

    public HostOptions Attach(HostOptions options) => options with { SoundOutput = this };

    public int TimesHeard(string soundName) => TimesHeard(Assets.Load<Sound>($"sounds/{soundName}"));

    /// <summary>
    /// Compares clips, so a playback of any one of the sound's clips counts as hearing it.
    /// </summary>
    public int TimesHeard(Sound sound) => Played.Count(playback => sound.Clips.Contains(playback.Clip));

    public void Prepare(AudioClip clip)
    {
    }

    public void Play(Playback playback) => Played.Add(playback);

    public void Stop(AudioSource source) => Stopped.Add(source);
}
