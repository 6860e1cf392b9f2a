/*
 * Binds the portal's service eagerly, since it acts through a subscription made in its
 * constructor.
 */
namespace Standfast.Levels;

/// <summary>Binds the exit portal.</summary>
public sealed class ExitPortalInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<ExitPortalService>().Eager();
        bindings.Instance<IExitPortalSettings>(ExitPortalSettingsSerializable.Instance);
    }
}
