using Standfast.Engine.Audio;
using Standfast.Engine.Tweening;

namespace Standfast.Audio;

/// <summary>Changes the music by fading it in on one of two sources while the other fades out.</summary>
public sealed class MusicCrossfader(AudioSource first, AudioSource second)
{
    private readonly AudioSource _first = first;
    private readonly AudioSource _second = second;
    private bool _isFirstPlaying;
    private Tween? _fadeSequence;

    public void Fade(Music music)
    {
        var (playing, idle) = _isFirstPlaying ? (_first, _second) : (_second, _first);
        idle.Clip = music.Clip;
        idle.Volume = 0;
        idle.Play();

        // On real time, or a pause during the fade would leave both pieces playing at once.
        _fadeSequence?.Kill();
        _fadeSequence = Tween.Sequence()
            .Then(TweenVolume(playing, 0, music.FadeInSeconds))
            .With(TweenVolume(idle, music.Volume, music.FadeInSeconds))
            .Call(playing.Stop)
            .Unscaled();
        _isFirstPlaying = !_isFirstPlaying;
    }

    private static Tween TweenVolume(AudioSource source, float to, float seconds) =>
        Tween.Value(source.Volume, to, seconds, volume => source.Volume = volume);
}
