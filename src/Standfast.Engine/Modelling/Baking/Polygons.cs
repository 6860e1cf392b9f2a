namespace Standfast.Engine.Modelling;

/// <summary>Measures and cuts up polygons whose corners are indices into a list of points.</summary>
internal static class Polygons
{
    /// <summary>The way that a polygon faces, as long as its area.</summary>
    public static Vector3 Area(List<Vector3> points, int[] corners)
    {
        var origin = points[corners[0]];
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(points[corners[i - 1]] - origin, points[corners[i]] - origin);
        }

        return sum / 2;
    }

    /// <summary>Cuts a polygon into triangles by clipping off one ear after another, which also serves hollow outlines.</summary>
    public static List<int> Triangulate(List<Vector3> points, int[] corners)
    {
        var triangles = new List<int>((corners.Length - 2) * 3);
        var facing = Area(points, corners);
        var left = new List<int>(corners);
        while (left.Count >= 3)
        {
            var start = 0;
            while (left.Count > 3 && start < left.Count - 1 && !IsEar(start))
            {
                start++;
            }

            triangles.Add(At(start));
            triangles.Add(At(start + 1));
            triangles.Add(At(start + 2));
            left.RemoveAt((start + 1) % left.Count);
        }

        return triangles;

        int At(int position) => left[position % left.Count];

        float Turn(int a, int b, int c) => Vector3.Dot(Vector3.Cross(points[b] - points[a], points[c] - points[a]), facing);

        bool IsEar(int start)
        {
            var (a, b, c) = (At(start), At(start + 1), At(start + 2));
            for (var i = 3; i < left.Count; i++)
            {
                var other = At(start + i);
                if (Turn(a, b, other) >= 0 && Turn(b, c, other) >= 0 && Turn(c, a, other) >= 0)
                {
                    return false;
                }
            }

            return Turn(a, b, c) > 0;
        }
    }
}
