using Standfast.Engine.Graphics;
using Standfast.Levels;
using Standfast.Views;

namespace Standfast.Projectiles;

/// <summary>Wipes a reused projectile's trail, which would otherwise reach back to where its last flight ended.</summary>
public sealed class PoolableTrailRenderer : Component, IViewComponent
{
    [Designer] private TrailRenderer _trailRenderer = null!;

    public void OnActivated(LevelObject model) => _trailRenderer.Clear();

    public void OnDeactivated(LevelObject model)
    {
    }
}
