namespace Standfast.Settings;

/// <summary>The two ends of a span of values.</summary>
public class Range<T>
    where T : struct
{
    public virtual T From { get; set; }
    public virtual T To { get; set; }
}
