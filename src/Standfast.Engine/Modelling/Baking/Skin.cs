namespace Standfast.Engine.Modelling;

/// <summary>A polygon of a skin, and which band and side of its solid it lies on.</summary>
internal sealed record Face(int[] Corners, int Band, int Side);

/// <summary>The polygons stretched over a solid's rings, all facing outwards.</summary>
internal sealed class Skin
{
    private const float WeldDistance = 1e-5f;

    public Skin(List<Vector3[]> rings, bool open)
    {
        var grid = new int[rings.Count][];
        for (var ring = 0; ring < rings.Count; ring++)
        {
            grid[ring] = AddRing(rings[ring], (float)ring / (rings.Count - 1));
        }

        var sides = grid[0].Length;
        for (var band = 0; band < grid.Length - 1; band++)
        {
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                AddFace([grid[band][side], grid[band][next], grid[band + 1][next], grid[band + 1][side]], band, side);
            }
        }

        var walls = Faces.Count;
        Array.Reverse(grid[0]);
        AddFace(grid[0], 0, 0);
        AddFace(grid[^1], grid.Length - 2, 0);

        // Inside and outside are known only while the skin is closed, so even an open one gets its ends for a moment.
        FaceOutwards();
        if (open)
        {
            Faces.RemoveRange(walls, Faces.Count - walls);
        }
    }

    public List<Vector3> Points { get; } = [];

    /// <summary>For each point, how far it is from the first ring (0) to the last (1).</summary>
    public List<float> Progress { get; } = [];

    public List<Face> Faces { get; } = [];

    private int[] AddRing(Vector3[] ring, float progress)
    {
        var indices = new int[ring.Length];
        for (var i = 0; i < ring.Length; i++)
        {
            if (i == 0 || Vector3.Distance(ring[i], ring[i - 1]) > WeldDistance)
            {
                Points.Add(ring[i]);
                Progress.Add(progress);
            }

            indices[i] = Points.Count - 1;
        }

        return indices;
    }

    private void AddFace(int[] corners, int band, int side)
    {
        int[] distinct = [.. corners.Distinct()];
        if (distinct.Length >= 3)
        {
            Faces.Add(new Face(distinct, band, side));
        }
    }

    private void FaceOutwards()
    {
        var volume = 0f;
        foreach (var face in Faces)
        {
            volume += Vector3.Dot(Points[face.Corners[0]], Polygons.Area(Points, face.Corners));
        }

        if (volume < 0)
        {
            Faces.ForEach(face => Array.Reverse(face.Corners));
        }
    }
}
