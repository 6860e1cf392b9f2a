namespace Standfast.Settings;

/// <summary>Settings whose file lies in the settings folder under the name of their class.</summary>
public abstract class FixedPathSettingsAssetSingleton<T> : SettingsAssetSingleton<T>
    where T : FixedPathSettingsAssetSingleton<T>, new()
{
    protected override string GetResourcesPath() => $"settings/{GetType().Name}";
}
