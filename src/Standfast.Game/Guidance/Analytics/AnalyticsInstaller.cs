namespace Standfast.Analytics;

/// <summary>Binds the translation of signals into analytics events.</summary>
public sealed class AnalyticsInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<Analyst>().Eager();
        bindings.Single<AnalyticsEventsSender>();
    }
}
