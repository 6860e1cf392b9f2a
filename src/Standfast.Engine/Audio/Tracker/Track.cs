namespace Standfast.Engine.Audio.Tracker;

/// <summary>What one instrument plays in a song, and where it sits in the mix.</summary>
public sealed record Track
{
    public Instrument Instrument { get; init; } = new();

    public float Gain { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>How much goes to the dotted-eighth echo.</summary>
    public float Echo { get; init; }

    /// <summary>How much goes to the room.</summary>
    public float Room { get; init; }

    /// <summary>How far the track ducks on each beat, to leave room for the kick drum.</summary>
    public float Pump { get; init; }

    /// <summary>Sixteenths for each word of a pattern.</summary>
    public int Step { get; init; } = 1;

    /// <summary>
    /// Words apart by spaces: a note (<c>F#3</c>, <c>Bb4</c>), a chord (<c>A3+C4+E4</c>), a drum hit (<c>x</c>, or <c>o</c> for a
    /// soft one), <c>-</c> to hold and <c>.</c> to rest. A <c>|</c> marks a bar line for the reader.
    /// </summary>
    public IReadOnlyDictionary<string, string> Patterns { get; init; } = new Dictionary<string, string>();

    /// <summary>
    /// The patterns in playing order. <c>riff-2</c> is played two semitones down, <c>riff*4</c> four times, and <c>rest</c> is a
    /// silent bar. An order that is shorter than the song is repeated.
    /// </summary>
    public string Order { get; init; } = "";
}
