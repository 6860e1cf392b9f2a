/*
 * Lays a track's patterns out in time as a flat list of notes. Read goes through the order until
 * the song is full, ReadEntry repeats and transposes a pattern or leaves a bar silent, and
 * ReadPattern turns words into notes. They share _position, the current sixteenth counted from the
 * song's start, which must end exactly where the song does. Mistakes are thrown as errors of the
 * given source.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Standfast.Engine.Audio.Tracker;

/// <summary>A note of a track. Its start and length are in sixteenths; its pitch multiplies that of the instrument's layers.</summary>
internal readonly record struct Note(int Start, int Length, float Pitch, float Gain);

/// <summary>Reads the notation of a <see cref="Track"/> into notes.</summary>
internal sealed partial class Score
{
    private const float SoftHit = 0.45f;
    private const string Scale = "C D EF G A B";

    private readonly List<Note> _notes = [];
    private readonly DataSource _source;
    private readonly Track _track;
    private int _position;

    private Score(Track track, DataSource source) => (_track, _source) = (track, source);

    public static IReadOnlyList<Note> Read(Track track, int bars, DataSource source)
    {
        var score = new Score(track, source);
        var end = bars * Song.SixteenthsPerBar;
        // A pass that leaves the position at 0 ends the loop, which would otherwise never finish.
        // A three-bar order in an eight-bar song stops after nine bars and is refused below.
        do
        {
            foreach (var entry in Words(track.Order))
            {
                score.ReadEntry(entry);
            }
        }
        while (score._position > 0 && score._position < end);

        return score._position == end ? score._notes : throw source.Error($"the track's order does not fit the song's {bars} bars");
    }

    private void ReadEntry(string entry)
    {
        var match = OrderEntry().Match(entry);
        var name = match.Groups["name"].Value;
        for (var i = 0; i < Number(match.Groups["times"], fallback: 1); i++)
        {
            // Patterns are looked up first, so one that is itself called rest wins over the silent
            // bar.
            if (_track.Patterns.TryGetValue(name, out var pattern))
            {
                ReadPattern(name, pattern, Levels.Ratio(Number(match.Groups["shift"], fallback: 0)));
            }
            else
            {
                _position += name == "rest" ? Song.SixteenthsPerBar : throw _source.Error($"there is no pattern '{entry}'");
            }
        }
    }

    private void ReadPattern(string name, string pattern, float shift)
    {
        var words = Words(pattern);
        if (words.Length * _track.Step % Song.SixteenthsPerBar != 0)
        {
            throw _source.Error($"pattern '{name}' does not end on a bar line");
        }

        for (var i = 0; i < words.Length; i++, _position += _track.Step)
        {
            if (words[i] is "." or "-")
            {
                continue;
            }

            // Holds are counted only to the end of this pattern, so a note cannot be held into the
            // next. With a Step of 2, "C4 - - ." lasts 6 sixteenths.
            var length = (1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count()) * _track.Step;
            foreach (var tone in words[i].Split('+'))
            {
                _notes.Add(new Note(_position, length, PitchOf(tone) * shift, tone == "o" ? SoftHit : 1));
            }
        }
    }

    private float PitchOf(string tone)
    {
        if (tone is "x" or "o")
        {
            return 1;
        }

        if (NoteName().Match(tone) is not { Success: true } match)
        {
            throw _source.Error($"'{tone}' is not a note");
        }

        var accidental = tone[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // The gaps in Scale make an index a count of semitones above C: F#3 is 5 + 1 - 12 = -6,
        // which lies 15 below the A at 9.
        var aboveMiddleC = Scale.IndexOf(tone[0]) + accidental + 12 * (Number(match.Groups["octave"], fallback: 4) - 4);
        return 440 * Levels.Ratio(aboveMiddleC - Scale.IndexOf('A'));
    }

    /// <summary>
    /// Empty entries must go, since each word takes up time: a doubled space would add a step.
    /// </summary>
    private static string[] Words(string text) => text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static int Number(Group group, int fallback) =>
        group.Success ? int.Parse(group.ValueSpan, CultureInfo.InvariantCulture) : fallback;

    [GeneratedRegex(@"^(?<name>\w+)(?<shift>[+-]\d+)?(\*(?<times>\d+))?$")]
    private static partial Regex OrderEntry();

    [GeneratedRegex(@"^[A-G][#b]?(?<octave>\d)$")]
    private static partial Regex NoteName();
}
