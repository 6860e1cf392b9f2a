namespace Standfast.Tools.Play;

/// <summary>
/// Tells the errors that a player's own presses asked for from faults. Each press on a control that asks for a deliberate
/// error lets one of each of its lines pass; the words alone excuse nothing, and an exception is never excused. What is
/// counted is presses, not lines: a cancelled purchase that the store and then the shop log is one.
/// </summary>
internal sealed class Excuses
{
    private readonly ScriptedGame _game;

    // Presses come on the game's thread, errors on any.
    private readonly Lock _lock = new();
    private readonly Dictionary<DeliberateError, int> _presses = [];
    private readonly Dictionary<(DeliberateError Error, int Line), int> _passed = [];
    private readonly SortedDictionary<string, int> _excused = new(StringComparer.Ordinal);

    public Excuses(ScriptedGame game)
    {
        _game = game;
        game.Pressing += Note;
    }

    /// <summary>The presses so far whose errors came and were excused, by kind.</summary>
    public SortedDictionary<string, int> Excused
    {
        get
        {
            lock (_lock)
            {
                return new(_excused, StringComparer.Ordinal);
            }
        }
    }

    /// <summary>Whether the entry is an error that a press asked for and that no earlier entry has used up; it is counted so.</summary>
    public bool Excuse(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
        {
            return false;
        }

        lock (_lock)
        {
            foreach (var error in DeliberateError.All)
            {
                var key = (error, Line: error.LineOf(entry));
                if (key.Line >= 0 && _passed.GetValueOrDefault(key) < _presses.GetValueOrDefault(error))
                {
                    // The n-th line of a kind belongs to the n-th press, so the line passed most often counts the presses.
                    var passed = _passed[key] = _passed.GetValueOrDefault(key) + 1;
                    _excused[error.Kind] = Math.Max(passed, _excused.GetValueOrDefault(error.Kind));
                    return true;
                }
            }
        }

        return false;
    }

    private void Note(Node control)
    {
        foreach (var error in DeliberateError.All)
        {
            if (error.IsAskedBy(_game, control))
            {
                lock (_lock)
                {
                    _presses[error] = _presses.GetValueOrDefault(error) + 1;
                }
            }
        }
    }
}
