namespace Standfast.Engine.Audio.Tracker;

/// <summary>A piece of music in four-four time, written as tracks of patterns. It is baked as a loop without a seam.</summary>
public sealed class Song : AudioClip
{
    internal const int SixteenthsPerBar = 16;

    private readonly List<(Track Track, IReadOnlyList<Note> Notes)> _scores = [];

    /// <summary>Beats a minute.</summary>
    public float Tempo { get; init; } = 120;

    public int Bars { get; init; }

    /// <summary>How late every second sixteenth comes, as a fraction of a sixteenth.</summary>
    public float Swing { get; init; }

    /// <summary>How long the room that the tracks share rings.</summary>
    public float RoomSeconds { get; init; } = 1.5f;

    public IReadOnlyDictionary<string, Track> Tracks { get; init; } = new Dictionary<string, Track>();

    internal IReadOnlyList<(Track Track, IReadOnlyList<Note> Notes)> Scores => _scores;

    internal double SixteenthSeconds => 15.0 / Tempo;

    protected override bool IsLong => true;

    protected internal override void ReadData(DataNode data, DataReader reader)
    {
        base.ReadData(data, reader);

        // The notes are read now, so that a wrong one is told as a mistake in the file.
        foreach (var entry in data.AsMap()["tracks"]?.AsMap().Entries ?? [])
        {
            _scores.Add((Tracks[entry.Key], Score.Read(Tracks[entry.Key], Bars, entry.Source)));
        }
    }

    protected internal override void OnLoaded() => Host.Current.SoundOutput.Prepare(this);

    protected override Waveform Bake() => new SongRenderer(this).Render();
}
