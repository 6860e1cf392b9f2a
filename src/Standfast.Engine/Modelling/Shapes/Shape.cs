namespace Standfast.Engine.Modelling;

public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>A piece of a model. It is resized, turned and moved into place, then repeated, then mirrored.</summary>
public abstract class Shape
{
    public Vector3 At { get; set; }

    /// <summary>Degrees about x, y and z.</summary>
    public Vector3 Turn { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    public Repeat? Repeat { get; set; }

    /// <summary>Adds a mirror image on the other side of x = 0.</summary>
    public bool Mirror { get; set; }

    internal void AddTo(MeshBuilder mesh, Matrix4x4 outer)
    {
        var own = Placements.About(Vector3.Zero, Scale, Turn, At);
        foreach (var copy in Copy.All(Repeat, Mirror))
        {
            AddCopy(mesh, own * copy.Placement * outer);
        }
    }

    private protected abstract void AddCopy(MeshBuilder mesh, Matrix4x4 placement);
}
