/*
 * Subscribes to scene loads in Initialize and hands the music stored under the loaded scene's name
 * to the crossfader. A scene without an entry starts no fade, so the earlier music plays on.
 */
namespace Standfast.Audio;

/// <summary>Makes the music follow the scene.</summary>
public sealed class MusicController(MusicCrossfader musicCrossfader, MusicStorage musicStorage) : IInitializable
{
    private readonly MusicCrossfader _musicCrossfader = musicCrossfader;
    private readonly MusicStorage _musicStorage = musicStorage;

    public void Initialize() => Scenes.Loaded += OnSceneLoaded;

    private void OnSceneLoaded(string sceneName)
    {
        if (_musicStorage.TryGetValue(sceneName, out var music))
        {
            _musicCrossfader.Fade(music);
        }
    }
}
