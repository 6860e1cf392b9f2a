namespace Standfast.State;

/// <summary>Turns an object into the bytes of a file and back.</summary>
public interface ISerializer
{
    /// <summary>The write must be complete on return: the game saves on its main thread, also while it exits.</summary>
    Task SerializeAsync<T>(T value, Stream stream);

    T Deserialize<T>(Stream stream);
}
