using Standfast.State;
using Standfast.State.States;

namespace Standfast.Tools.Crash;

/// <summary>Puts the watched storage between the killed game and its save file, in place of the storage the game binds.</summary>
internal sealed class SaveWatch(TextWriter output, TimeSpan writeTime, bool writesInPlace, int seed) : IInstaller
{
    public TricklingSerializer? Serializer { get; private set; }

    public KilledGame? Game { get; set; }

    public void InstallBindings(Bindings bindings) => bindings.Single<IStateStorage>(container =>
    {
        var serializer = Serializer = new TricklingSerializer(container.Resolve<ISerializer>(), writeTime, seed);
        IStateStorage storage = writesInPlace
            ? new InPlaceStorage(UserStateInstaller.FilePath, serializer)
            : UserStateInstaller.FileStorage(serializer);
        return new WatchedStorage(storage, Note, output);

        SaveNote Note(string moment, UserState state) => new(
            moment, TricklingSerializer.Fingerprint(serializer.Bytes(state)), Progress.Of(state), Game!.Clock.Now, Game.Seconds);
    });
}
