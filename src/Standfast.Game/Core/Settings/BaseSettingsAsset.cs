namespace Standfast.Settings;

/// <summary>A file of designer values.</summary>
public abstract class BaseSettingsAsset : Asset
{
    protected sealed override void OnLoaded() => Init();

    /// <summary>Called once, when the values have been read: the place to check and index them.</summary>
    protected virtual void Init()
    {
    }
}
