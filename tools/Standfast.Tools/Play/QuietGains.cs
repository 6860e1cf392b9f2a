namespace Standfast.Tools.Play;

/// <summary>
/// Judges what the heap gained between moments at which the lobby stood settled. Only the gains across which the game met
/// nothing new count, for meeting a level or a picture for the first time keeps what was loaded for it; a leak adds to
/// those too. Their middle judges, so that one step's chance does not decide.
/// </summary>
internal static class QuietGains
{
    // A sound game's quiet gains have been seen to move by some tens of kilobytes, at most 90 KB, either way.
    private const long Leak = 100 * 1000;

    /// <summary>Whether the quiet gains, by their middle, are as large as a leak's.</summary>
    public static bool Climb(IEnumerable<(long Gain, bool MetNew)> steps) => Middle(steps) >= Leak;

    /// <summary>The middle of the quiet gains, the lower of two middles; none without a quiet gain.</summary>
    public static long? Middle(IEnumerable<(long Gain, bool MetNew)> steps)
    {
        var quiet = steps.Where(step => !step.MetNew).Select(step => step.Gain).Order().ToList();
        return quiet.Count > 0 ? quiet[(quiet.Count - 1) / 2] : null;
    }
}
