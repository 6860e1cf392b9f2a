using Standfast.Levels;
using Standfast.Projectiles;

namespace Standfast.Views;

/// <summary>A marker on the ground, of radius 1 before it is scaled.</summary>
public sealed class AimIndicator : Component;

/// <summary>Shows a marker for every point that a shooter has aimed at, as wide as the blast that will land there.</summary>
public sealed class AimFeatureView : FeatureView<AimFeature>
{
    private readonly Dictionary<AimFeature.Aim, AimIndicator> _aimViews = [];
    private IndicatorPool _pool = null!;
    private AimFeature? _feature;

    public void Construct(IndicatorPool pool) => _pool = pool;

    public override void Deactivate(LevelObject? model)
    {
        if (_feature is null)
        {
            return;
        }

        foreach (var aim in _feature.Aims)
        {
            Deactivate(aim);
        }

        _feature.AimAdded -= Activate;
        _feature.AimRemoved -= Deactivate;
        _feature = null;
    }

    protected override void Activate(LevelObject model, AimFeature feature)
    {
        _feature = feature;
        foreach (var aim in feature.Aims)
        {
            Activate(aim);
        }

        feature.AimAdded += Activate;
        feature.AimRemoved += Deactivate;
    }

    private void Activate(AimFeature.Aim aim)
    {
        var marker = _aimViews[aim] = _pool.Spawn();
        marker.Node.Position = aim.TargetPosition;
        marker.Node.LocalScale = new Vector3(aim.ProjectileSettings is IGrenadeSettings grenade ? grenade.AoeSettings.Range : 1);
    }

    private void Deactivate(AimFeature.Aim aim)
    {
        if (_aimViews.Remove(aim, out var marker))
        {
            _pool.Despawn(marker);
        }
    }

    /// <summary>The markers that all shooters share.</summary>
    public sealed class IndicatorPool(Container container, Template<AimIndicator> template, Node root, int initialSize)
        : ComponentPool<AimIndicator>(container, template, root, initialSize);
}
