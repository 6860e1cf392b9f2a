/*
 * Gives each rival a new survival time around the player's own and sorts the season's participants
 * in place. PvpService later reads the player's index in that list as his final place. Initialize
 * runs the first step, and each step sets the timer for the next.
 */
using Standfast.State.States;
using Standfast.Timing;
using Standfast.Utils;

namespace Standfast.Pvp;

/// <summary>Stands in for real rivals: draws their survival times anew at a steady pace and ranks the leaderboard.</summary>
public sealed class PvpSimulator(TimerService timerService, PvpService pvpService, IPvpSettings pvpSettings) : IInitializable
{
    private readonly TimerService _timerService = timerService;
    private readonly PvpService _pvpService = pvpService;
    private readonly IPvpSettings _pvpSettings = pvpSettings;
    private Action? _simulation;

    /// <summary>The longest time first; those without one come last.</summary>
    public static int MaxDurationDescending(PvpParticipant x, PvpParticipant y) =>
        Nullable.Compare(y.Survival.MaxDuration, x.Survival.MaxDuration);

    public void Initialize() => Simulation();

    public void SimulateStep()
    {
        // Asked for at each step, because PvpService puts a new object in place when a season
        // ends.
        var season = _pvpService.GetCurrentSeasonInfo();
        // Until the player has a time of his own, the rivals gather around the default.
        var typical = season.PlayerParticipant?.Survival.MaxDuration ?? _pvpSettings.Simulation.DefaultDuration;
        var deviation = (float)_pvpSettings.Simulation.Deviation.TotalSeconds;

        foreach (var participant in season.Participants)
        {
            if (participant != season.PlayerParticipant)
            {
                // With a typical time of 60 seconds and a deviation of 10, rivals land between
                // about 50 and 70.
                participant.Survival.MaxDuration = typical + TimeSpan.FromSeconds(RandomHelper.Get(-deviation, deviation));
            }
        }

        season.Participants.Sort(MaxDurationDescending);
    }

    private void Simulation()
    {
        SimulateStep();
        _timerService.SetTimer(_pvpSettings.Simulation.SimulationStepDelay, _simulation ??= Simulation);
    }
}
