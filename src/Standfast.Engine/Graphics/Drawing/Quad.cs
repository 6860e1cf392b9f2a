namespace Standfast.Engine.Graphics;

/// <summary>A flat, four-cornered piece of a picture in the world. Its colours are premultiplied.</summary>
public readonly record struct Quad(Picture Picture, Vector3 BottomLeft, Vector3 BottomRight, Vector3 TopRight, Vector3 TopLeft)
{
    public Vector4 LeftColor { get; init; }

    public Vector4 RightColor { get; init; }

    /// <summary>Where in the picture's width, from 0 to 1, the left edge lies.</summary>
    public float Left { get; init; }

    public float Right { get; init; } = 1;

    /// <summary>The whole picture's longer side in world units, which decides how finely it is rasterised.</summary>
    public float Extent { get; init; }

    /// <summary>A whole picture that spans the two given edges around a point.</summary>
    public static Quad Around(Picture picture, Vector3 center, Vector3 across, Vector3 up, Vector4 color)
    {
        var corner = center - ((across + up) / 2);
        return new Quad(picture, corner, corner + across, corner + across + up, corner + up)
        {
            LeftColor = color,
            RightColor = color,
            Extent = MathF.Sqrt(Math.Max(across.LengthSquared(), up.LengthSquared())),
        };
    }
}
