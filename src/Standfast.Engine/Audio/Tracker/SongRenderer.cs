using System.Runtime.InteropServices;
using Standfast.Engine.Audio.Synthesis;

namespace Standfast.Engine.Audio.Tracker;

/// <summary>
/// Mixes a song down, a short stretch at a time, so that it needs little more memory than the result. The song is a ring:
/// what sounds past the last bar is heard under the first.
/// </summary>
internal sealed class SongRenderer
{
    private const float TargetLoudness = 0.16f;
    private const float LoudnessWindowSeconds = 2;
    private const float WarmUpSeconds = 5;
    private const int StretchFrames = 4096;

    private readonly Song _song;
    private readonly int _frames;
    private readonly Random _random = new(1);
    private readonly List<PlayedNote> _notes = [];
    private readonly Mix[] _stretch = new Mix[StretchFrames];

    public SongRenderer(Song song)
    {
        _song = song;
        _frames = Waveform.FramesIn(song.Bars * Song.SixteenthsPerBar * song.SixteenthSeconds);
    }

    public Waveform Render()
    {
        foreach (var (track, notes) in _song.Scores)
        {
            // Music repeats itself, so each different note is synthesised only once.
            foreach (var alike in notes.GroupBy(note => (note.Pitch, note.Length)))
            {
                var samples = Synthesise(track.Instrument, alike.First());
                _notes.AddRange(alike.Select(note => new PlayedNote(samples, StartOf(note), note.Gain * track.Gain, track)));
            }
        }

        // The gain is not known until the end, so the samples first lie in their places as 16-bit floats, which cannot clip.
        var (left, right) = (new short[_frames], new short[_frames]);
        var loudness = MixDown(MemoryMarshal.Cast<short, Half>(left.AsSpan()), MemoryMarshal.Cast<short, Half>(right.AsSpan()));
        var gain = TargetLoudness / Math.Max(loudness, 0.001f);
        Master(left, gain);
        Master(right, gain);
        return new Waveform(left, right);
    }

    /// <summary>1 on the beat and gone before the next, with a short way down so that it does not click.</summary>
    private static float Duck(double beats)
    {
        const float WayDown = 0.03f;
        var phase = (float)(beats - Math.Floor(beats));
        var recovering = Math.Max(0, 1 - phase / 0.7f);
        return Math.Max(recovering * recovering, (phase - (1 - WayDown)) / WayDown);
    }

    private static void Master(Span<short> samples, float gain)
    {
        foreach (ref var sample in samples)
        {
            sample = Waveform.Quantise(Levels.SoftClip((float)BitConverter.Int16BitsToHalf(sample) * gain));
        }
    }

    private int StartOf(Note note) => Waveform.FramesIn((note.Start + note.Start % 2 * _song.Swing) * _song.SixteenthSeconds) % _frames;

    private float[] Synthesise(Instrument instrument, Note note)
    {
        var strike = new Strike(note.Pitch, NoteSeconds: (float)(note.Length * _song.SixteenthSeconds));
        var samples = new float[instrument.Layers.Select(strike.FramesOf).DefaultIfEmpty().Max()];
        foreach (var layer in instrument.Layers)
        {
            new LayerRenderer(layer, strike, _random).AddTo(samples);
        }

        return samples;
    }

    /// <returns>The loudness of the result.</returns>
    private float MixDown(Span<Half> left, Span<Half> right)
    {
        var sixteenth = (float)_song.SixteenthSeconds;
        var (leftEcho, rightEcho) = (new DelayLine(3 * sixteenth, 0.35f, 0.4f), new DelayLine(4 * sixteenth, 0.3f, 0.4f));
        var (leftRoom, rightRoom) = (new Reverb(_song.RoomSeconds, size: 1.5f), new Reverb(_song.RoomSeconds, size: 1.63f));
        var meter = new LoudnessMeter(LoudnessWindowSeconds);

        // The effects first hear the song's ending, so that its echoes are already there when the first bar begins.
        for (var at = -Math.Min(Waveform.FramesIn(WarmUpSeconds), _frames); at < _frames;)
        {
            foreach (var mix in MixStretch(at, Math.Min(StretchFrames, _frames - at)))
            {
                var leftSample = mix.Left + leftEcho.Next(mix.Echo) + leftRoom.Next(mix.Room);
                var rightSample = mix.Right + rightEcho.Next(mix.Echo) + rightRoom.Next(mix.Room);
                if (at >= 0)
                {
                    (left[at], right[at]) = ((Half)leftSample, (Half)rightSample);
                    meter.Hear(leftSample);
                }

                at++;
            }
        }

        return meter.Loudest;
    }

    private ReadOnlySpan<Mix> MixStretch(int from, int length)
    {
        var stretch = _stretch.AsSpan(0, length);
        stretch.Clear();
        foreach (var note in _notes)
        {
            // The note as it is played in this round of the song, and in every round before whose tail still sounds.
            for (var start = note.Start; start + note.Samples.Length > from; start -= _frames)
            {
                if (start < from + length)
                {
                    Place(note, start, stretch, from);
                }
            }
        }

        return stretch;
    }

    private void Place(PlayedNote note, int start, Span<Mix> stretch, int from)
    {
        var track = note.Track;
        var (toRight, toLeft) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        var beatsPerFrame = _song.Bars * 4.0 / _frames;
        var end = Math.Min(start + note.Samples.Length, from + stretch.Length);
        for (var at = Math.Max(start, from); at < end; at++)
        {
            var duck = track.Pump > 0 ? track.Pump * Duck(at * beatsPerFrame) : 0;
            var sample = note.Samples[at - start] * note.Gain * (1 - duck);
            ref var mix = ref stretch[at - from];
            mix.Left += sample * toLeft;
            mix.Right += sample * toRight;
            mix.Echo += sample * track.Echo;
            mix.Room += sample * track.Room;
        }
    }

    private sealed record PlayedNote(float[] Samples, int Start, float Gain, Track Track);

    /// <summary>One moment of the song: its two channels, and what it sends to the two effects.</summary>
    private record struct Mix(float Left, float Right, float Echo, float Room);
}
