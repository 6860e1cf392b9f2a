/*
 * Holds what a designer enters for the leaderboard and hands it to PvpService and PvpSimulator
 * through IPvpSettings.
 */
using Standfast.Settings;
using Standfast.Timing;

namespace Standfast.Pvp;

/// <summary>The designer's leaderboard settings.</summary>
public sealed class PvpSettingsSerializable : FixedPathSettingsAssetSingleton<PvpSettingsSerializable>, IPvpSettings
{
    [Designer] private SeasonSettings _seasonSettings = new();
    /// <summary>
    /// Needs at least one name fewer than the participants count, or the leaderboard comes out
    /// shorter.
    /// </summary>
    [Designer] private string[] _nicknames = [];
    [Designer] private int _participantsCount;
    [Designer] private SimulationSettings _simulation = new();
    /// <summary>
    /// The order matters: PvpService pays the first tier whose lowest place is not above the
    /// player's.
    /// </summary>
    [Designer] private List<PvpSeasonReward> _rewards = [];

    public SeasonSettings SeasonSettings => _seasonSettings;
    public IReadOnlyList<string> Nicknames => _nicknames;
    public int ParticipantsCount => _participantsCount;
    public IReadOnlyList<IPvpSeasonReward> SeasonRewards => _rewards;
    public SimulationSettings Simulation => _simulation;

    /// <summary>Replaces the nicknames with numbered ones, enough for a full leaderboard.</summary>
    public void FillNicknames() =>
        _nicknames = [.. Enumerable.Range(0, _participantsCount).Select(number => $"Participant_{number}")];
}
