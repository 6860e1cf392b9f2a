namespace Standfast.Engine.Modelling;

/// <summary>A turned profile: a cylinder, a cone, a barrel with its bore.</summary>
public sealed class Lathe : Revolved
{
    /// <summary>Pairs of radius and distance along the axis.</summary>
    public List<Vector2> Profile { get; set; } = [];

    private protected override IReadOnlyList<Vector2> Section() => Profile;
}
