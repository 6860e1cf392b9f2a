/*
 * Paints each distinct solid once, then appends a transformed copy of its triangles for every
 * placement, so repeated solids cost only the copying.
 */
using Standfast.Engine.Graphics;

namespace Standfast.Engine.Modelling;

/// <summary>Gathers the placed copies of a model's solids into one list of triangles.</summary>
internal sealed class MeshBuilder(Model model)
{
    private readonly Dictionary<Solid, PaintedSolid> _painted = [];

    public List<MeshVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public void Add(Solid solid, Matrix4x4 placement)
    {
        if (!_painted.TryGetValue(solid, out var painted))
        {
            _painted[solid] = painted = new PaintedSolid(solid, model);
        }

        var first = Indices.Count;
        foreach (var index in painted.Indices)
        {
            // The new vertices are not in the list yet, so its count is the offset of this copy;
            // adding them first would break every index.
            Indices.Add(Vertices.Count + index);
        }

        // A mirror turns every triangle inside out.
        if (placement.GetDeterminant() < 0)
        {
            Indices.Reverse(first, Indices.Count - first);
        }

        Matrix4x4.Invert(placement, out var inverse);
        // The inverse transpose keeps normals perpendicular to their surfaces when a placement
        // stretches its axes unequally.
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (var (position, normal, color, glow) in painted.Vertices)
        {
            var placedNormal = Vector3.Normalize(Vector3.TransformNormal(normal, forNormals));
            Vertices.Add(new MeshVertex(Vector3.Transform(position, placement), placedNormal, color, glow));
        }
    }
}
