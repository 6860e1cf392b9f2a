namespace Standfast.Engine.Injection;

/// <summary>
/// What installers declare for one container. A service is found under its type and all its interfaces; the last binding
/// of a type answers for it, and a list of a type holds all its bindings in order. Nothing is built while declaring.
/// </summary>
public sealed class Bindings(SignalBus signals)
{
    private readonly List<Binding> _all = [];

    internal IReadOnlyList<Binding> All => _all;

    public void Install<T>()
        where T : IInstaller, new() => new T().InstallBindings(this);

    public Binding Single<T>()
        where T : class => Add(typeof(T), container => container.Construct(typeof(T)), isSingle: true);

    public Binding Single<T>(Func<Container, T> make)
        where T : class => Add(typeof(T), make, isSingle: true);

    public Binding Transient<T>()
        where T : class => Add(typeof(T), container => container.Construct(typeof(T)), isSingle: false);

    public Binding Transient<T>(Func<Container, T> make)
        where T : class => Add(typeof(T), make, isSingle: false);

    public Binding Instance<T>(T instance)
        where T : class => Add(typeof(T), _ => instance, isSingle: true);

    public void Signal<T>() => signals.Declare<T>(isDeferred: false);

    /// <summary>Declares a signal that is delivered after the services' next tick instead of at once.</summary>
    public void DeferredSignal<T>() => signals.Declare<T>(isDeferred: true);

    internal void InstallAll(IEnumerable<IInstaller> installers)
    {
        foreach (var installer in installers)
        {
            installer.InstallBindings(this);
        }
    }

    private Binding Add(Type type, Func<Container, object> make, bool isSingle)
    {
        var binding = new Binding(type, make, isSingle);
        _all.Add(binding);
        return binding;
    }
}
