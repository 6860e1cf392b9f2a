namespace Standfast.Engine.Modelling;

/// <summary>Puts its node at a socket of a resting model, so that no template repeats the place of a muzzle.</summary>
public sealed class ModelPoint : Component
{
    [Designer] private Model _model = null!;
    [Designer] private string _point = "";

    protected override void OnCreate() => Node.LocalPosition = _model.Point(_point);
}
