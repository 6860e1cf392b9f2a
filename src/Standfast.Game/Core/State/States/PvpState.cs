using System.Runtime.Serialization;

namespace Standfast.State.States;

/// <summary>The current leaderboard and the player's places in past seasons.</summary>
[DataContract]
public sealed class PvpState
{
    [DataMember] public PvpSeasonInfo Season { get; set; } = new();
    [DataMember] public List<PvpHistoryItem> History { get; set; } = [];
}

/// <summary>The player's result in a finished season.</summary>
public sealed class PvpHistoryItem(int seasonNumber, int playerPlace)
{
    public int SeasonNumber { get; } = seasonNumber;
    public int PlayerPlace { get; } = playerPlace;
    public bool IsCollected { get; set; }
}
