using Standfast.State;
using Standfast.State.States;

namespace Standfast.Tools.Crash;

/// <summary>
/// A careless storage that writes the record straight over its file, with nothing beside it to fall back on. A kill while it
/// writes leaves neither the old record nor the new one, which a crash run must notice.
/// </summary>
public sealed class InPlaceStorage(string path, ISerializer serializer) : IStateStorage
{
    public Task Save(UserState state)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        return serializer.SerializeAsync(state, stream);
    }

    public UserState Load()
    {
        if (!File.Exists(path))
        {
            return new UserState();
        }

        using var stream = File.OpenRead(path);
        return serializer.Deserialize<UserState>(stream);
    }

    public UserState Recover() => new();

    public void KeepCopy()
    {
    }
}
