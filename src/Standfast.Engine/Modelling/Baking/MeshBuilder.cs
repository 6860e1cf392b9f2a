using Standfast.Engine.Graphics;

namespace Standfast.Engine.Modelling;

/// <summary>Gathers a model's placed solids as painted triangles, sharing a vertex wherever its faces agree on it.</summary>
internal sealed class MeshBuilder(Model model)
{
    public List<MeshVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public void Add(Solid solid, Skin skin, Matrix4x4 placement)
    {
        var points = skin.Points.ConvertAll(point => Vector3.Transform(point, placement));

        // A mirror turns every face inside out.
        var isMirrored = placement.GetDeterminant() < 0;
        var areas = skin.Faces.ConvertAll(face => Polygons.Area(points, face.Corners) * (isMirrored ? -1 : 1));
        var facesAt = points.ConvertAll(_ => new List<Vector3>());
        var verticesAt = points.ConvertAll(_ => new List<int>());
        for (var i = 0; i < areas.Count; i++)
        {
            foreach (var corner in skin.Faces[i].Corners)
            {
                facesAt[corner].Add(areas[i]);
            }
        }

        var crease = float.CosPi(solid.Smooth / 180);
        var triangles = new List<int>();
        for (var i = 0; i < areas.Count; i++)
        {
            triangles.Clear();
            Polygons.Triangulate(points, skin.Faces[i].Corners, triangles);
            if (isMirrored)
            {
                triangles.Reverse();
            }

            var paint = Find(solid.PaintOf(skin.Faces[i]));
            var tip = solid.Tip is null ? paint : Find(solid.Tip);
            foreach (var corner in triangles)
            {
                var progress = skin.Progress[corner];
                var vertex = new MeshVertex(
                    points[corner],
                    Normal(areas[i], facesAt[corner], crease),
                    Color.Lerp(paint.Color, tip.Color, progress),
                    float.Lerp(paint.Glow, tip.Glow, progress));
                Indices.Add(IndexOf(vertex, verticesAt[corner]));
            }
        }
    }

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
            sum += reached[i] ? around[i] : Vector3.Zero;
        }

        return sum.Length() > 0 ? Vector3.Normalize(sum) : Vector3.UnitY;
    }

    private static void Reach(Vector3 from, List<Vector3> around, float crease, Span<bool> reached)
    {
        for (var i = 0; i < around.Count; i++)
        {
            if (!reached[i] && Vector3.Dot(from, around[i]) >= (crease - 1e-4f) * from.Length() * around[i].Length())
            {
                reached[i] = true;
                Reach(around[i], around, crease, reached);
            }
        }
    }

    private (Color Color, float Glow) Find(string paint) => model.Palette.TryGetValue(paint, out var color)
        ? (color, model.Glow.GetValueOrDefault(paint))
        : throw model.Unknown("colour", paint);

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
