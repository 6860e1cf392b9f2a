using Standfast.Engine.Audio;
using Standfast.Engine.Audio.Mixing;

namespace Standfast.Tests.Audio;

/// <summary>
/// The game's own mixer, heard in step with the game's frames: once as the player hears it, and twice more with only the music
/// and only the effects, so that each can be measured alone as the mixer plays it.
/// </summary>
public sealed class MixRecorder : ISoundOutput
{
    private readonly (SoundMixer Mixer, LoudnessGauge Gauge) _whole = (new(), new());
    private readonly (SoundMixer Mixer, LoudnessGauge Gauge) _music = (new(), new());
    private readonly (SoundMixer Mixer, LoudnessGauge Gauge) _effects = (new(), new());
    private readonly float[] _block = new float[SoundMixer.BlockSamples];
    private double _owedFrames;

    /// <summary>Whether what is rendered is measured; before that it is only played, as a fade-in is.</summary>
    public bool IsMeasuring { get; set; }

    public LoudnessGauge Whole => _whole.Gauge;

    public LoudnessGauge Music => _music.Gauge;

    public LoudnessGauge Effects => _effects.Gauge;

    public HostOptions Attach(HostOptions options) => options with { SoundOutput = this };

    public void Prepare(AudioClip clip)
    {
    }

    /// <summary>Waits for the clip to be baked, so that every sound starts when it is asked for however slow the machine is.</summary>
    public void Play(Playback playback)
    {
        playback.Clip.BakeAsync().Wait();
        _whole.Mixer.Play(playback);
        (IsMusic(playback.Source) ? _music : _effects).Mixer.Play(playback);
    }

    public void Stop(AudioSource source)
    {
        _whole.Mixer.Stop(source);
        _music.Mixer.Stop(source);
        _effects.Mixer.Stop(source);
    }

    /// <summary>Renders as much sound as the game has just played.</summary>
    public void Hear(double seconds)
    {
        for (_owedFrames += seconds * Waveform.SampleRate; _owedFrames >= SoundMixer.BlockFrames; _owedFrames -= SoundMixer.BlockFrames)
        {
            foreach (var (mixer, gauge) in (ReadOnlySpan<(SoundMixer, LoudnessGauge)>)[_whole, _music, _effects])
            {
                mixer.Render(_block);
                if (IsMeasuring)
                {
                    gauge.Hear(_block);
                }
            }
        }
    }

    private static bool IsMusic(AudioSource source)
    {
        var music = Assets.Load<MixerGroup>("mixer/music");
        for (var group = source.MixerGroup; group is not null; group = group.Parent)
        {
            if (group == music)
            {
                return true;
            }
        }

        return false;
    }
}
