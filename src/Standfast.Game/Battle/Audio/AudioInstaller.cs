/*
 * Registers the audio services in the container and hands them the sources and mixer groups set on
 * this component.
 */
using Standfast.Engine.Audio;
using Standfast.Settings;

namespace Standfast.Audio;

/// <summary>Binds sound and music, on the sources of its own template.</summary>
public sealed class AudioInstaller : Component, IInstaller
{
    [Designer] private SerializableDictionary<MixerGroup, AudioSource> _audioSources = new();
    [Designer] private AudioSource _musicSourceFirst = null!;
    [Designer] private AudioSource _musicSourceSecond = null!;
    [Designer] private MixerGroup _effectsGroup = null!;
    [Designer] private MixerGroup _musicGroup = null!;

    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<AudioPlayer>();
        // AudioPlayer takes this dictionary in its constructor to find the source of a sound's
        // mixer group.
        bindings.Instance(_audioSources.Dictionary);
        bindings.Single(_ => new MusicCrossfader(_musicSourceFirst, _musicSourceSecond));
        bindings.Single<BattleAudioSubscriber>().Eager();
        bindings.Single<EnemyGrowler>().Eager();
        bindings.Single<MusicController>().Eager();
        bindings.Single(_ => MusicStorage.Instance);
        // Built by hand because both groups have the same type and only their order tells them
        // apart: effects first, then music.
        bindings.Single(container => new AudioMuter(container.Resolve<SettingsService>(), _effectsGroup, _musicGroup));
    }
}
