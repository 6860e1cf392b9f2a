using Standfast.Engine.Audio.Synthesis;

namespace Standfast.Engine.Audio.Tracker;

/// <summary>Mixes a song down. The buffers are rings: what sounds past the last bar is heard under the first.</summary>
internal sealed class SongRenderer
{
    private const float TargetLoudness = 0.16f;
    private const float LoudnessWindowSeconds = 2;
    private const float WarmUpSeconds = 5;

    private readonly Song _song;
    private readonly Random _random = new(1);
    private readonly float[] _left;
    private readonly float[] _right;
    private readonly float[] _echoSend;
    private readonly float[] _roomSend;

    public SongRenderer(Song song)
    {
        _song = song;
        var frames = Waveform.FramesIn(song.Bars * Song.SixteenthsPerBar * song.SixteenthSeconds);
        (_left, _right, _echoSend, _roomSend) = (new float[frames], new float[frames], new float[frames], new float[frames]);
    }

    public Waveform Render()
    {
        foreach (var (track, notes) in _song.Scores)
        {
            // Music repeats itself, so each different note is synthesised only once.
            foreach (var alike in notes.GroupBy(note => (note.Pitch, note.Length)))
            {
                var samples = Synthesise(track.Instrument, alike.First());
                foreach (var note in alike)
                {
                    Place(samples, note, track);
                }
            }
        }

        AddSpace();
        var gain = TargetLoudness / Math.Max(Levels.Loudness(_left, LoudnessWindowSeconds), 0.001f);
        Master(_left, gain);
        Master(_right, gain);
        return new Waveform(_left, _right);
    }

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

    private void Place(float[] samples, Note note, Track track)
    {
        var start = Waveform.FramesIn((note.Start + note.Start % 2 * _song.Swing) * _song.SixteenthSeconds);
        var (toRight, toLeft) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        var beatsPerFrame = _song.Bars * 4.0 / _left.Length;
        var at = start % _left.Length;
        foreach (var raw in samples)
        {
            var duck = track.Pump > 0 ? track.Pump * Duck(at * beatsPerFrame) : 0;
            var sample = raw * note.Gain * track.Gain * (1 - duck);
            _left[at] += sample * toLeft;
            _right[at] += sample * toRight;
            _echoSend[at] += sample * track.Echo;
            _roomSend[at] += sample * track.Room;
            at = at + 1 == _left.Length ? 0 : at + 1;
        }
    }

    /// <summary>1 on the beat and gone before the next, with a short way down so that it does not click.</summary>
    private static float Duck(double beats)
    {
        const float WayDown = 0.03f;
        var phase = (float)(beats - Math.Floor(beats));
        var recovering = Math.Max(0, 1 - phase / 0.7f);
        return Math.Max(recovering * recovering, (phase - (1 - WayDown)) / WayDown);
    }

    private void AddSpace()
    {
        var sixteenth = (float)_song.SixteenthSeconds;
        var (leftEcho, rightEcho) = (new DelayLine(3 * sixteenth, 0.35f, 0.4f), new DelayLine(4 * sixteenth, 0.3f, 0.4f));
        var (leftRoom, rightRoom) = (new Reverb(_song.RoomSeconds, size: 1.5f), new Reverb(_song.RoomSeconds, size: 1.63f));

        // The effects first hear the song's ending, so that its echoes are already there when the first bar begins.
        for (var i = -Math.Min(Waveform.FramesIn(WarmUpSeconds), _left.Length); i < _left.Length; i++)
        {
            var at = i < 0 ? i + _left.Length : i;
            var left = leftEcho.Next(_echoSend[at]) + leftRoom.Next(_roomSend[at]);
            var right = rightEcho.Next(_echoSend[at]) + rightRoom.Next(_roomSend[at]);
            if (i >= 0)
            {
                _left[i] += left;
                _right[i] += right;
            }
        }
    }

    private static void Master(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
        {
            sample = Levels.SoftClip(sample * gain);
        }
    }
}
