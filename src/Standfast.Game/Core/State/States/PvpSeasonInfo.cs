using System.Runtime.Serialization;

namespace Standfast.State.States;

/// <summary>One season's leaderboard, best time first.</summary>
public sealed class PvpSeasonInfo
{
    public SeasonInfo Season { get; set; } = new();
    public List<PvpParticipant> Participants { get; set; } = [];

    /// <summary>The player's own entry of <see cref="Participants"/>: the same object, never a copy.</summary>
    public PvpParticipant? PlayerParticipant { get; set; }

    // The file holds the player twice, by value. Searching from the end passes over a rival of the same name and time.
    [OnDeserialized]
    private void RejoinPlayer(StreamingContext context)
    {
        if (PlayerParticipant is { } player)
        {
            PlayerParticipant = Participants?.FindLast(entry =>
                entry is not null
                && entry.Nickname == player.Nickname
                && entry.Survival?.MaxDuration == player.Survival?.MaxDuration)
                ?? player;
        }
    }
}

/// <summary>A row of the leaderboard.</summary>
public sealed class PvpParticipant
{
    public string Nickname { get; set; } = null!;
    public SurvivalInfo Survival { get; set; } = null!;
}

/// <summary>A participant's best survival time, if there is one.</summary>
public sealed class SurvivalInfo
{
    public TimeSpan? MaxDuration { get; set; }
}
