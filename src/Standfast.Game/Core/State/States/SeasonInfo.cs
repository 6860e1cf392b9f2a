namespace Standfast.State.States;

/// <summary>A calendar season, numbered from 1.</summary>
public sealed class SeasonInfo
{
    public int Number { get; set; }
    public DateTime FinishTime { get; set; }
}
