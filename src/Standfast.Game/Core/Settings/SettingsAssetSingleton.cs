namespace Standfast.Settings;

/// <summary>Settings of which the game has exactly one file, found by type.</summary>
public abstract class SettingsAssetSingleton<T> : BaseSettingsAsset
    where T : SettingsAssetSingleton<T>, new()
{
    private static readonly string ResourcesPath = new T().GetResourcesPath();

    /// <summary>Loaded on first use and cached by the running host, so that a fresh game starts with fresh settings.</summary>
    public static T Instance => Assets.Load<T>(ResourcesPath);

    protected abstract string GetResourcesPath();
}
