namespace Standfast.Desktop.Services;

/// <summary>Binds what stands in on the desktop for a phone's store, adverts, review dialog and analytics. None needs a window.</summary>
public sealed class DesktopServicesInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<DesktopStore>();
        bindings.Single<DesktopAdverts>();
        bindings.Single<DesktopReview>();
        bindings.Single<AnalyticsFile>();
    }
}
