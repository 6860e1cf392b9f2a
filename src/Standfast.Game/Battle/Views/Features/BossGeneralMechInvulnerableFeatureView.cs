using Standfast.Engine.Graphics;
using Standfast.Levels;

namespace Standfast.Views;

/// <summary>Dresses the general in other materials for as long as nothing can hurt him.</summary>
public sealed class BossGeneralMechInvulnerableFeatureView : FeatureView<InvulnerableFeature>
{
    [Designer] private LevelObjectView _view = null!;
    [Designer] private Material[] _invulnerableMaterials = [];
    [Designer] private Material[] _vulnerableMaterials = [];

    public override void Deactivate(LevelObject? model) => _view.SetMaterials(_vulnerableMaterials);

    protected override void Activate(LevelObject model, InvulnerableFeature feature) => _view.SetMaterials(_invulnerableMaterials);
}
