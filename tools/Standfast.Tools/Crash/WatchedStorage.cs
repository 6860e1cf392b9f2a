using Standfast.State;
using Standfast.State.States;

namespace Standfast.Tools.Crash;

/// <summary>Stands between the game and its storage, and tells of each save as it begins and once it has finished.</summary>
public sealed class WatchedStorage(IStateStorage storage, Func<string, UserState, SaveNote> note, TextWriter output)
    : IStateStorage
{
    public const string Saving = "saving ";
    public const string Saved = "saved ";

    public async Task Save(UserState state)
    {
        var saving = note(SaveMoment.OfCurrentSave(), state);
        output.WriteLine(Saving + saving);
        await storage.Save(state);
        output.WriteLine(Saved + saving);
    }

    public UserState Load() => storage.Load();

    public UserState Recover() => storage.Recover();

    public void KeepCopy() => storage.KeepCopy();
}
