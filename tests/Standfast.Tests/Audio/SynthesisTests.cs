/*
 * Checks generated audio by its samples. Each test starts an engine, loads a sound, a piece of
 * music or a small song written in YAML, and has Bake turn its clip into a waveform whose left
 * channel is then measured. Loudness, seams and pitch are read from the numbers, while mistakes in
 * a song must already surface when the asset is loaded.
 */
using Standfast.Audio;
using Standfast.Engine.Audio;
using Standfast.Engine.Audio.Tracker;

namespace Standfast.Tests.Audio;

public sealed class SynthesisTests
{
    [Fact]
    public void Every_effect_is_audible_stays_under_full_scale_and_ends_in_silence()
    {
        using var game = TestGame.StartEngine();
        var sounds = game.Host.Library.Folder.Files.Where(file => file.StartsWith("sounds/", StringComparison.Ordinal))
            .Select(file => Assets.Load<Sound>(Path.ChangeExtension(file, null)))
            .ToList();

        // Sounds are told apart by their file's name alone.
        Assert.Distinct(sounds.Select(sound => sound.Name));
        Assert.All(sounds, sound =>
        {
            // Only the last clip of each sound is baked and measured.
            var samples = Bake(sound.Clips[^1]).Left.ToArray();
            Assert.NotNull(sound.MixerGroup);
            // The cast to int matters, because Math.Abs throws on the lowest short. The range asks
            // for a peak of at least 5000 and at most 32766, one below full scale.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 5000, short.MaxValue - 1);
            // A loop may end at any level as long as the step from its last sample back to its
            // first is small; a sound that plays once must end near zero.
            Assert.InRange(sound.IsLooped ? samples[0] - samples[^1] : samples[^1], -600, 600);
        });
    }

    [Theory]
    [InlineData("music/lobbyTheme")]
    [InlineData("music/battleTheme")]
    public void Music_is_long_and_loops_without_a_gap_or_a_click(string name)
    {
        using var game = TestGame.StartEngine();
        var samples = Bake(Assets.Load<Music>(name).Clip!).Left.ToArray();

        Assert.True(samples.Length >= Waveform.FramesIn(45));
        Assert.InRange(samples[0] - samples[^1], -2000, 2000);
        // A small seam alone could also mean that the piece fades out, so the last 2000 samples
        // must still carry sound.
        Assert.True(samples[^2000..].Average(sample => Math.Abs((int)sample)) > 100);
    }

    [Theory]
    [InlineData("A4", "tune", 440)]
    [InlineData("Bb3", "tune", 233)]
    [InlineData("F#4", "tune-6", 262)]
    public void A_note_sounds_at_its_pitch(string note, string order, int hertz)
    {
        using var game = StartWithSong(pattern: note, order);
        var second = Bake(Assets.Load<Song>("song")).Left[..Waveform.SampleRate].ToArray();

        // Counts steps from below zero to zero or above, of which a sine has one per cycle, so
        // over one second the count is the frequency. The "tune-6" row shows transposing: F#4 is
        // about 370 Hz, and six semitones lower is C4 at about 262.
        var cycles = second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0));
        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }

    [Theory]
    [InlineData("H4", "tune", "'H4' is not a note")]
    [InlineData("A4", "melody", "there is no pattern 'melody'")]
    [InlineData("A4", "tune*3", "does not fit the song's 2 bars")]
    [InlineData("A4", "", "does not fit the song's 2 bars")]
    public void A_mistake_in_a_track_is_told_with_its_line(string pattern, string order, string message)
    {
        using var game = StartWithSong(pattern, order);

        var mistake = Assert.Throws<ContentException>(() => Assets.Load<Song>("song"));

        Assert.StartsWith("content/song.yaml:3:", mistake.Message);
        Assert.Contains(message, mistake.Message);
    }

    private static Waveform Bake(AudioClip clip)
    {
        // Blocks until baking has finished, since the waveform is read straight afterwards.
        clip.BakeAsync().Wait();
        return clip.Waveform!;
    }

    private static TestGame StartWithSong(string pattern, string order) => TestGame.StartEngine(("song.yaml", $$"""
        bars: 2
        tracks:
          lead:
            instrument: { layers: [{ wave: sine, sustain: 1 }] }
            step: 16
            patterns: { tune: "{{pattern}}" }
            order: "{{order}}"
        """));
}
