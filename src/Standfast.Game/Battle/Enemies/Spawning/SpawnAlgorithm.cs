namespace Standfast.Enemies;

/// <summary>Which places of a squad formation one release uses.</summary>
public enum SpawnAlgorithm
{
    /// <summary>The next place in turn.</summary>
    Loop = 0,

    /// <summary>Any one place.</summary>
    Random = 1,

    /// <summary>Every place at once.</summary>
    AllInMoment = 2,
}
