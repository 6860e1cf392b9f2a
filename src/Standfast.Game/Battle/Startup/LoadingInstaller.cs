namespace Standfast.Startup;

/// <summary>The start-up is over. Fired once, with the real time that it took.</summary>
public sealed record LoadingFinished(TimeSpan Duration);

/// <summary>Declares the start-up's signal.</summary>
public sealed class LoadingInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings) => bindings.Signal<LoadingFinished>();
}
