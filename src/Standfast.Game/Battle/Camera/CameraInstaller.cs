namespace Standfast.Cameras;

/// <summary>Binds the one battle camera, which lives as long as the game does, and its shaker.</summary>
public sealed class CameraInstaller : Component, IInstaller
{
    [Designer] private Template<CameraController> _controllerTemplate = null!;

    public void InstallBindings(Bindings bindings)
    {
        bindings.Single(container => container.Instantiate(_controllerTemplate)).Eager();
        bindings.Single<CameraShaker>().Eager();
        bindings.Instance(CameraShakeSettings.Instance);
    }
}
