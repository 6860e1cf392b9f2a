using Standfast.Engine.Graphics;

namespace Standfast.Engine.Modelling;

/// <summary>
/// A 3D model as an artist writes it: painted shapes on a tree of bones, and the clips that move the bones.
/// Every coordinate is in the model's own space, which faces +z and stands on y = 0.
/// </summary>
public sealed class Model : MeshSource
{
    private Mesh? _mesh;

    /// <summary>Resizes the finished model together with its motions, sockets and strides.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>How much darker the model is at its bottom than at its top, which makes it look grounded.</summary>
    public float Shade { get; set; } = 0.3f;

    /// <summary>The colours that shapes are painted with, by name.</summary>
    public Dictionary<string, Color> Palette { get; set; } = [];

    /// <summary>How brightly a colour of the palette shines by itself, from 0 to 1.</summary>
    public Dictionary<string, float> Glow { get; set; } = [];

    /// <summary>The shapes that never move.</summary>
    public List<Shape> Shapes { get; set; } = [];

    public Dictionary<string, Bone> Bones { get; set; } = [];

    public Dictionary<string, Socket> Sockets { get; set; } = [];

    public Dictionary<string, Clip> Clips { get; set; } = [];

    /// <summary>Baked when first asked for, so a level pays only for the models that it shows.</summary>
    public override Mesh Mesh => _mesh ??= ModelBaker.Bake(this);

    /// <summary>Where a socket is while the model is at rest.</summary>
    public Vector3 Point(string socket) =>
        Sockets.TryGetValue(socket, out var found) ? found.At * Scale : throw Unknown("socket", socket);

    internal ContentException Unknown(string kind, string name) => new($"{Path}: the model has no {kind} '{name}'");
}
