using Standfast.Desktop;
using Standfast.Tools.Play;

namespace Standfast.Tools.Crash;

/// <summary>
/// The killed side: the real game in the hands of the sensible player, from whatever record its folder holds, as a player's
/// next start would be. It tells of every save on its output, and after a while closes in order, which saves once more.
/// </summary>
public sealed class KilledGame : ScriptedGame
{
    public const string Found = "found ";
    public const string Fault = "fault ";
    public const string Exception = "exception ";
    public const string Closed = "closed";

    private readonly SaveWatch _watch;
    private readonly TextWriter _output;
    private readonly Random _whim;
    private readonly Excuses _excuses;
    private readonly LogFile? _log;
    private bool _isStarting = true;
    private int _frames;

    /// <param name="log">Where the game's whole log goes, as the game keeps it.</param>
    public KilledGame(int seed, string dataFolder, DateTimeOffset clock, TimeSpan writeTime, bool writesInPlace, TextWriter output, LogFile? log = null)
        : this(new SaveWatch(output, writeTime, writesInPlace, seed), seed, dataFolder, output)
    {
        Clock.Now = clock;
        _log = log;
    }

    private KilledGame(SaveWatch watch, int seed, string dataFolder, TextWriter output)
        : base(seed, dataFolder, options => options with { Installers = [.. options.Installers, watch] })
    {
        (_watch, _output, _whim, _excuses) = (watch, output, new Random(seed), new Excuses(this));
        watch.Game = this;
        IsTaught = true;
        Step = 1f / 30f;
    }

    public float Seconds => _frames * Step;

    /// <summary>Says what the start found, plays for so many seconds of game time, closes, and waits to be killed.</summary>
    public void PlayUntilKilled(float closeAfter)
    {
        Start();
        Scenes.Load(GameSetup.FirstScene);
        var player = new SensiblePlayer(this, new Hands(this), _whim);
        while (Seconds < closeAfter)
        {
            player.Act();
        }

        Host.Dispose();
        _output.WriteLine(Closed);

        // Until the one who started it kills it, or is gone himself.
        Console.In.ReadToEnd();
    }

    /// <summary>Starts the game from the record in its folder and says what it found.</summary>
    public void Start()
    {
        Launch(scene: null);
        var found = _watch.Serializer?.LastRead ?? (SaveNote.NoRecord, Progress.None);
        _output.WriteLine(Found + new SaveNote(SaveNote.AtStart, found.Record, found.Progress, Clock.Now, 0f));
        _isStarting = false;
    }

    public override void Frame()
    {
        _frames++;
        base.Frame();
    }

    protected override void Record(LogEntry entry)
    {
        _log?.Write(entry);

        // While the game starts, any error is about the record it found; later every error is a fault, as in play, but for
        // those that the player's own presses asked for.
        if (entry.IsFailure && !_excuses.Excuse(entry))
        {
            _output.WriteLine((_isStarting ? Fault : Exception) + entry.ToString().ReplaceLineEndings(" "));
        }
    }
}
