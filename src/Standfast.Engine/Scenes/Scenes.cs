namespace Standfast.Engine;

/// <summary>
/// Switches between the templates under <c>scenes/</c>. A scene owns every root that is not kept, and has a container
/// of its own, built from the installers in it.
/// </summary>
public static class Scenes
{
    private static SceneLoad? _request;

    /// <summary>Raised with the scene's name once it is built and enabled.</summary>
    public static event Action<string>? Loaded;

    public static string ActiveName { get; private set; } = "";

    public static Container? Container { get; private set; }

    /// <summary>Whether another scene is on its way to replace the active one, which takes all it holds down with it.</summary>
    public static bool IsSwitching => _request is not null;

    /// <summary>Replaces the active scene at the start of the next frame.</summary>
    public static void Load(string name) => LoadAsync(name);

    /// <summary>As <see cref="Load"/>, but the caller can follow the load and hold back its activation.</summary>
    public static SceneLoad LoadAsync(string name) => _request = new SceneLoad(name);

    internal static void SwitchIfRequested(Host host)
    {
        if (_request is not { } request)
        {
            return;
        }

        _request = null;
        var template = request.Prepare();
        if (!request.AllowActivation)
        {
            _request = request;
            return;
        }

        host.Tree.DestroyRoots(includeKept: false);
        var replacing = Container is not null;
        ActiveName = request.Name;

        var root = template.Build(parent: null);
        var bindings = new Bindings(host.Signals);
        bindings.InstallAll(root.FindAllInChildren<IInstaller>(includeInactive: true));
        Container?.Close();
        Container = new Container(bindings, host.Container);
        Container.Start(root);

        foreach (var handler in Delegate.EnumerateInvocationList(Loaded))
        {
            Guard.Run(handler, static handler => handler(ActiveName));
        }

        // The first collection after a load would copy all that the scene was built of, in some frame of play. It is done
        // here, in a frame that is long already. The first scene comes with the first frame, which must not wait.
        if (replacing)
        {
            GC.Collect(generation: 1, GCCollectionMode.Forced, blocking: true);
        }

        request.Finish();
    }

    internal static void Reset() => (_request, Loaded, ActiveName, Container) = (null, null, "", null);
}
