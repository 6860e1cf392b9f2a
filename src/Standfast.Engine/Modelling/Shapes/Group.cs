namespace Standfast.Engine.Modelling;

/// <summary>Shapes that are placed, repeated and mirrored as one.</summary>
public sealed class Group : Shape
{
    public List<Shape> Shapes { get; set; } = [];

    private protected override void AddCopy(MeshBuilder mesh, Matrix4x4 placement)
    {
        foreach (var shape in Shapes)
        {
            shape.AddTo(mesh, placement);
        }
    }
}
