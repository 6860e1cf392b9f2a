using Standfast.Timing;

namespace Standfast.Pvp;

/// <summary>The calendar, the rivals and the prizes of the leaderboard.</summary>
public interface IPvpSettings
{
    SeasonSettings SeasonSettings { get; }
    IReadOnlyList<string> Nicknames { get; }

    /// <summary>The length of the leaderboard, the player included.</summary>
    int ParticipantsCount { get; }

    /// <summary>The tiers, best places first.</summary>
    IReadOnlyList<IPvpSeasonReward> SeasonRewards { get; }

    SimulationSettings Simulation { get; }
}
