using Standfast.Energy;
using Standfast.State;
using Standfast.State.States;

namespace Standfast.Tools.Play;

/// <summary>
/// Sets a scripted game's clock on, as it loads its record, to no earlier than the latest moment the record holds that the
/// game keeps. A play on a folder that an earlier play has used would otherwise start at the same moment as that one, and
/// find the energy it spent due back further off than a full bar takes: less than none. A moment that the game puts right
/// on its next real start is not taken: the play's clock stands in for the calendar, and the game judges a due date by that.
/// </summary>
internal sealed class RecordClock(ManualClock clock, TimeProvider calendar) : IInstaller
{
    /// <summary>
    /// The record keeps no moment of its last save. The latest it holds is when the energy it spent is back, which is never
    /// before the energy was last spent, or else when the player first came. A moment beyond what the game could have
    /// written by the calendar's today, such as a due date that the game mends, counts for nothing.
    /// </summary>
    /// <param name="today">The calendar's now, which no player came after.</param>
    /// <param name="latestDue">The latest due date that the game keeps today.</param>
    public static DateTimeOffset LastMoment(UserState state, DateTime today, DateTime latestDue)
    {
        var (came, due) = (state.PlayerInfo.RegistrationDate, state.Energy.RecoverDateTime);
        var last = new[] { came <= today ? came : default, due <= latestDue ? due : default }.Max();
        return new(DateTime.SpecifyKind(last, DateTimeKind.Utc));
    }

    public void InstallBindings(Bindings bindings) => bindings.Single<IStateStorage>(container =>
        new CatchingUp(UserStateInstaller.FileStorage(container.Resolve<ISerializer>()), clock, state => Last(state, container)));

    // A due date may lie as far ahead of the calendar as the game lets it lie ahead of its clock.
    private DateTimeOffset Last(UserState state, Container container)
    {
        var today = calendar.GetUtcNow().UtcDateTime;
        return LastMoment(state, today, today + (container.Resolve<EnergyService>().LatestRecoverDateTime - WallClock.UtcNow));
    }

    private sealed class CatchingUp(IStateStorage storage, ManualClock clock, Func<UserState, DateTimeOffset> lastMoment) : IStateStorage
    {
        public Task Save(UserState state) => storage.Save(state);

        public UserState Load() => CatchUp(storage.Load());

        public UserState Recover() => CatchUp(storage.Recover());

        public void KeepCopy() => storage.KeepCopy();

        private UserState CatchUp(UserState state)
        {
            if (lastMoment(state) is var last && last > clock.Now)
            {
                clock.Now = last;
            }

            return state;
        }
    }
}
