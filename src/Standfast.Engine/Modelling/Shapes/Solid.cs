namespace Standfast.Engine.Modelling;

/// <summary>A painted shape whose skin is stretched over a run of rings, from its first end to its last.</summary>
public abstract class Solid : Shape
{
    /// <summary>A colour of the model's palette.</summary>
    public string Paint { get; set; } = "";

    /// <summary>A colour that the paint fades into towards the last end.</summary>
    public string? Tip { get; set; }

    /// <summary>In place of the paint: a colour for each stretch between two rings. A short list starts over.</summary>
    public List<string> Bands { get; set; } = [];

    /// <summary>In place of the paint: a colour for each side, going round. A short list starts over.</summary>
    public List<string> Stripes { get; set; } = [];

    /// <summary>Edges that bend by fewer degrees than this are lit as if they were round.</summary>
    public float Smooth { get; set; } = 75;

    /// <summary>Leaves both ends unclosed, for a shape whose ends are buried.</summary>
    public bool Open { get; set; }

    internal Skin MakeSkin() => new(Rings(), Open);

    internal string PaintOf(Face face) =>
        Stripes.Count > 0 ? Stripes[face.Side % Stripes.Count] : Bands.Count > 0 ? Bands[face.Band % Bands.Count] : Paint;

    /// <summary>The cross-sections, each with the same number of points. Neighbours in a ring may coincide.</summary>
    private protected abstract List<Vector3[]> Rings();

    private protected sealed override void AddCopy(MeshBuilder mesh, Matrix4x4 placement) => mesh.Add(this, placement);
}
