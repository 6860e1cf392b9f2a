/*
 * Builds the vertices and triangles of one solid, all within the constructor. It first collects
 * the area vectors of the faces round every point, because a corner's normal depends on its
 * neighbours, and only then paints the faces one by one. A point yields several vertices where its
 * faces differ in normal, colour or glow.
 */
using Standfast.Engine.Graphics;

namespace Standfast.Engine.Modelling;

/// <summary>A solid as coloured triangles in its own space, sharing a vertex wherever its faces agree on it.</summary>
internal sealed class PaintedSolid
{
    private readonly Model _model;

    public PaintedSolid(Solid solid, Model model)
    {
        _model = model;
        var skin = solid.MakeSkin();
        // Each vector points the way its face does and is as long as the face's area, so a plain
        // sum of them is already weighted.
        var areas = skin.Faces.ConvertAll(face => Polygons.Area(skin.Points, face.Corners));
        var facesAt = skin.Points.ConvertAll(_ => new List<Vector3>());
        var verticesAt = skin.Points.ConvertAll(_ => new List<int>());
        for (var i = 0; i < areas.Count; i++)
        {
            foreach (var corner in skin.Faces[i].Corners)
            {
                facesAt[corner].Add(areas[i]);
            }
        }

        // The smoothing angle becomes a cosine to compare with dot products: 60 degrees gives 0.5,
        // and a wider angle a lower threshold.
        var crease = float.CosPi(solid.Smooth / 180);
        var vertexAt = new int[skin.Points.Count];
        for (var i = 0; i < areas.Count; i++)
        {
            var face = skin.Faces[i];
            var paint = Find(solid.PaintOf(face));
            var tip = solid.Tip is null ? paint : Find(solid.Tip);
            foreach (var corner in face.Corners)
            {
                var progress = skin.Progress[corner];
                var vertex = new MeshVertex(
                    skin.Points[corner],
                    Normal(areas[i], facesAt[corner], crease),
                    Color.Lerp(paint.Color, tip.Color, progress),
                    float.Lerp(paint.Glow, tip.Glow, progress));
                // Each face overwrites the entries of its corners, so its triangles must be added
                // before the next face begins.
                vertexAt[corner] = IndexOf(vertex, verticesAt[corner]);
            }

            foreach (var corner in Polygons.Triangulate(skin.Points, face.Corners))
            {
                Indices.Add(vertexAt[corner]);
            }
        }
    }

    public List<MeshVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>
    /// Averages the faces round a point that can be reached from one of them without crossing a crease. All of those get
    /// the same answer and so share a vertex. Weighting by area keeps a box's big faces flat and rounds only its bevels.
    /// </summary>
    private static Vector3 Normal(Vector3 face, List<Vector3> around, float crease)
    {
        Span<bool> reached = stackalloc bool[around.Count];
        Reach(face, around, crease, reached);

        var sum = Vector3.Zero;
        for (var i = 0; i < around.Count; i++)
        {
            // Adding in list order, whichever face the search began from, gives bit-identical
            // sums, which the exact comparison in IndexOf needs to share a vertex.
            sum += reached[i] ? around[i] : Vector3.Zero;
        }

        return sum.Length() > 0 ? Vector3.Normalize(sum) : Vector3.UnitY;
    }

    private static void Reach(Vector3 from, List<Vector3> around, float crease, Span<bool> reached)
    {
        for (var i = 0; i < around.Count; i++)
        {
            // Both lengths stand on the right because the vectors are not normalised, and the
            // small allowance lets rounding pass at the exact angle. Faces chain: with a limit of
            // 30 degrees, faces at 0, 25 and 50 all join.
            if (!reached[i] && Vector3.Dot(from, around[i]) >= (crease - 1e-4f) * from.Length() * around[i].Length())
            {
                reached[i] = true;
                Reach(around[i], around, crease, reached);
            }
        }
    }

    /// <summary>
    /// A palette colour without a glow entry gets 0, while a name missing from the palette stops
    /// the bake with an error.
    /// </summary>
    private (Color Color, float Glow) Find(string paint) => _model.Palette.TryGetValue(paint, out var color)
        ? (color, _model.Glow.GetValueOrDefault(paint))
        : throw _model.Unknown("colour", paint);

    private int IndexOf(MeshVertex vertex, List<int> candidates)
    {
        foreach (var candidate in candidates)
        {
            if (Vertices[candidate] == vertex)
            {
                return candidate;
            }
        }

        candidates.Add(Vertices.Count);
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }
}
