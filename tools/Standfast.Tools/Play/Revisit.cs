namespace Standfast.Tools.Play;

/// <summary>
/// What the heap gained while the player, with no lesson running, left the home page and came back to it a few times in
/// a row, and nothing else happened. A screen that keeps something at every visit shows it here many times over, where
/// from run to run it would drown in what the game loads as it meets new levels.
/// </summary>
/// <param name="MetNew">Whether a page loaded something from the content for the first time in between.</param>
public sealed record Revisit(long Gain, bool MetNew)
{
    /// <summary>How often the home page is left and come back to for one revisit.</summary>
    public const int Visits = 4;

    /// <summary>
    /// Whether the revisits that met nothing new gained, by their middle, as much as a leak would: a screen that keeps a
    /// tenth of a megabyte at every visit gains four times that here.
    /// </summary>
    public static bool Climb(IReadOnlyList<Revisit> revisits) => QuietGains.Climb(revisits.Select(revisit => (revisit.Gain, revisit.MetNew)));

    /// <summary>The middle gain of the revisits that met nothing new; none without such a revisit.</summary>
    public static long? QuietMiddle(IReadOnlyList<Revisit> revisits) => QuietGains.Middle(revisits.Select(revisit => (revisit.Gain, revisit.MetNew)));

    public override string ToString() =>
        FormattableString.Invariant($"{Gain / 1e3:+0;-0} KB over {Visits} visits to the home page{(MetNew ? ", after something new" : "")}");
}
