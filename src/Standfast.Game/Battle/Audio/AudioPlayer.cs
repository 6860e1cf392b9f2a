using Standfast.Engine.Audio;
using Standfast.Utils;

namespace Standfast.Audio;

/// <summary>Plays every sound effect of the game, each on the one source of its mixer group.</summary>
public sealed class AudioPlayer(IReadOnlyDictionary<MixerGroup, AudioSource> audioSources)
{
    private readonly IReadOnlyDictionary<MixerGroup, AudioSource> _audioSources = audioSources;
    private readonly Dictionary<string, AudioSource> _soundSources = [];

    public void Play(Sound sound)
    {
        if (sound.MixerGroup is null || !_audioSources.TryGetValue(sound.MixerGroup, out var source))
        {
            Log.Warning($"Could not find mixer group '{sound.MixerGroup}'");
            return;
        }

        source.Volume = Rng.Range(sound.Volume.From, sound.Volume.To);
        source.Pitch = Rng.Range(sound.Pitch.From, sound.Pitch.To);
        source.Clip = sound.Clips.GetRandomElementFromList();
        source.Loop = sound.IsLooped;
        if (sound.IsLooped)
        {
            source.Play();
        }
        else
        {
            source.PlayOneShot(source.Clip);
        }

        _soundSources[sound.Name] = source;
    }

    /// <summary>Stops the source that the sound was played on, and so everything else of its mixer group.</summary>
    public void Stop(Sound sound)
    {
        if (_soundSources.Remove(sound.Name, out var source))
        {
            source.Stop();
        }
    }
}
