/*
 * Plays sources through a real SoundMixer and judges the samples and live voices that come out.
 * The constructor makes the mixer the game's sound output, so whatever a source plays reaches it.
 * Sound advances only when PeakOf renders, so each call moves the mixer on in time, and some calls
 * are made for that alone.
 */
using Standfast.Audio;
using Standfast.Engine.Audio;
using Standfast.Engine.Audio.Mixing;

namespace Standfast.Tests.Audio;

public sealed class SoundMixerTests : IDisposable
{
    private readonly SoundMixer _mixer = new();
    private readonly TestGame _game;

    public SoundMixerTests()
    {
        _game = TestGame.Prepare(options => options with { SoundOutput = _mixer });
        _game.LaunchEngine();
    }

    [Fact]
    public void A_storm_of_blasts_over_the_battle_music_neither_clips_nor_crowds_out_a_loop()
    {
        var blast = Clip("hits/explosion");
        var loop = Source(Clip("level/portalLoop"));
        // Each gun has a source of its own; the next test shows that the same clip repeated at
        // once on one source takes a single voice.
        var guns = Enumerable.Range(0, 50).Select(_ => Source()).ToList();
        var music = BattleMusic();
        loop.Play();
        music.Play();

        for (var volley = 0; volley < 10; volley++)
        {
            guns.ForEach(gun => gun.PlayOneShot(blast));
            // Fifty blasts on top of two loops ask for more voices than the mixer grants.
            Assert.Equal(SoundMixer.MaxVoices, _mixer.LiveVoices);
            Assert.InRange(PeakOf(seconds: 0.1), 0.5f, 0.9f);
        }

        // Lets the blasts ring out, so that the two voices left are the portal loop and the music.
        PeakOf(seconds: 5);
        Assert.Equal(2, _mixer.LiveVoices);
        Assert.True(PeakOf(seconds: 0.5) > 0.1f);
    }

    [Fact]
    public void A_crowd_that_dies_at_once_is_heard_once()
    {
        var (source, death) = (Source(), Clip("enemies/swarmDeath"));

        // Nothing is rendered between the calls, so all fifty fall on the same moment of the mix.
        for (var i = 0; i < 50; i++)
        {
            source.PlayOneShot(death);
        }

        Assert.Equal(1, _mixer.LiveVoices);
    }

    [Fact]
    public void A_one_shot_keeps_its_volume_until_its_source_is_stopped()
    {
        var source = Source();
        source.PlayOneShot(Clip("bonuses/nukeTaken"));
        // The source is silenced after the shot has begun, which must not touch the shot.
        source.Volume = 0;
        Assert.True(PeakOf(seconds: 0.3) > 0.1f);

        source.Stop();
        // The stop may still leave a short tail, so this render is thrown away and only the next
        // must be exactly zero.
        PeakOf(seconds: 0.01);
        Assert.Equal(0, PeakOf(seconds: 0.1));
    }

    [Fact]
    public void Muting_a_group_silences_what_already_plays_under_it()
    {
        var effects = new MixerGroup();
        var source = Source(Clip("level/portalLoop"));
        // The source sits in a child group, so the mute has to reach it through Parent.
        source.MixerGroup = new MixerGroup { Parent = effects };
        source.Play();
        PeakOf(seconds: 0.1);

        effects.IsMuted = true;
        PeakOf(seconds: 0.01);
        Assert.Equal(0, PeakOf(seconds: 0.1));

        effects.IsMuted = false;
        // The source is not played again: the loop must have lived through the mute.
        Assert.True(PeakOf(seconds: 0.1) > 0.05f);
    }

    public void Dispose() => _game.Dispose();

    private static AudioClip Clip(string soundName) => Clip(Assets.Load<Sound>($"sounds/{soundName}").Clips[0]);

    private static AudioClip Clip(AudioClip clip)
    {
        // Baking is awaited so that what is rendered does not hang on the machine's speed.
        clip.BakeAsync().Wait();
        return clip;
    }

    /// <summary>The battle's music on a source of the music's group, at the level that the music is played at.</summary>
    private static AudioSource BattleMusic()
    {
        var music = Assets.Load<Music>("music/battleTheme");
        var source = Source(Clip(music.Clip!));
        (source.MixerGroup, source.Volume) = (Assets.Load<MixerGroup>("mixer/music"), music.Volume);
        return source;
    }

    /// <summary>
    /// Loop is set even without a clip; one-shots from such a source still end, as the storm of
    /// blasts relies on.
    /// </summary>
    private static AudioSource Source(AudioClip? loop = null)
    {
        var source = new Node("Source").Add<AudioSource>();
        (source.Clip, source.Loop) = (loop, true);
        return source;
    }

    /// <summary>
    /// Renders whole blocks, one more than fit in the time: a length of exactly two blocks gives
    /// three, and zero seconds still gives one, so Max has samples to work on.
    /// </summary>
    private float PeakOf(double seconds)
    {
        var samples = new float[(Waveform.FramesIn(seconds) / SoundMixer.BlockFrames + 1) * SoundMixer.BlockSamples];
        _mixer.Render(samples);
        return samples.Max(Math.Abs);
    }
}
