using Standfast.Settings;

namespace Standfast.Levels;

/// <summary>How the exit portal looks and where it opens.</summary>
public interface IExitPortalSettings : ILevelObjectConfig
{
    /// <summary>The distance from the hero.</summary>
    float PortalOffset { get; }

    /// <summary>The room left between the portal's centre and the arena's rim.</summary>
    float EdgeMargin { get; }
}

/// <summary>The exit portal's file.</summary>
public sealed class ExitPortalSettingsSerializable
    : FixedPathSettingsAssetSingleton<ExitPortalSettingsSerializable>, IExitPortalSettings
{
    [Designer] private string _resourceTemplate = "";
    [Designer] private string? _deathSpriteCategory;
    [Designer] private float _portalOffset = 5f;
    [Designer] private float _edgeMargin = 1f;

    public string ResourceTemplate => _resourceTemplate;

    public string? DeathSpriteCategory => _deathSpriteCategory;

    public float PortalOffset => _portalOffset;

    public float EdgeMargin => _edgeMargin;
}
