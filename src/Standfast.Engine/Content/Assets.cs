namespace Standfast.Engine.Content;

/// <summary>Loads the running host's content by name.</summary>
public static class Assets
{
    public static T Load<T>(string name)
        where T : class => (T)(object)Host.Current.Library.Load(typeof(T), name);

    /// <summary>None when there is no such file; a file with a mistake in it is still an error.</summary>
    public static T? TryLoad<T>(string name)
        where T : class => Host.Current.Library.Contains(typeof(T), name) ? Load<T>(name) : null;

    /// <summary>Loads in the next frame.</summary>
    public static AssetRequest<T> LoadAsync<T>(string name)
        where T : class => new(name);
}

/// <summary>An asset on its way. It ends without one when the file is missing or has a mistake, which is logged.</summary>
public sealed class AssetRequest<T> : PendingWork
    where T : class
{
    internal AssetRequest(string name) => Host.Current.Routines.Start(Load(name), owner: null);

    public T? Asset { get; private set; }

    private IEnumerable<Wait> Load(string name)
    {
        yield return Wait.NextFrame;
        Guard.Run(name, name => Asset = Assets.TryLoad<T>(name));
        Finish();
    }
}
