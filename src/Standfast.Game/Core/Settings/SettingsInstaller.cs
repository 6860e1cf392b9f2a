namespace Standfast.Settings;

/// <summary>Binds the player's own settings.</summary>
public sealed class SettingsInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings) => bindings.Single<SettingsService>();
}
