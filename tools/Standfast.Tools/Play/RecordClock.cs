using Standfast.State;
using Standfast.State.States;

namespace Standfast.Tools.Play;

/// <summary>
/// Sets a scripted game's clock on, as it loads its record, to no earlier than the latest moment the record holds. A play
/// on a folder that an earlier play has used would otherwise start at the same moment as that one, and find the energy it
/// spent due back further off than a full bar takes: less than none.
/// </summary>
internal sealed class RecordClock(ManualClock clock) : IInstaller
{
    /// <summary>
    /// The record keeps no moment of its last save. The latest it holds is when the energy it spent is back, which is never
    /// before the energy was last spent, or else when the player first came.
    /// </summary>
    public static DateTimeOffset LastMoment(UserState state) =>
        new(DateTime.SpecifyKind(state.Energy.RecoverDateTime > state.PlayerInfo.RegistrationDate
            ? state.Energy.RecoverDateTime
            : state.PlayerInfo.RegistrationDate, DateTimeKind.Utc));

    public void InstallBindings(Bindings bindings) => bindings.Single<IStateStorage>(container =>
        new CatchingUp(UserStateInstaller.FileStorage(container.Resolve<ISerializer>()), clock));

    private sealed class CatchingUp(IStateStorage storage, ManualClock clock) : IStateStorage
    {
        public Task Save(UserState state) => storage.Save(state);

        public UserState Load() => CatchUp(storage.Load());

        public UserState Recover() => CatchUp(storage.Recover());

        public void KeepCopy() => storage.KeepCopy();

        private UserState CatchUp(UserState state)
        {
            if (LastMoment(state) is var last && last > clock.Now)
            {
                clock.Now = last;
            }

            return state;
        }
    }
}
