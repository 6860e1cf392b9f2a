using Standfast.Engine.Ui;

namespace Standfast.Desktop.Rendering.Interface;

/// <summary>The density at which a node's stamps are rasterised, and the way from their pixels to the window's.</summary>
internal readonly struct Placement
{
    // Up to here a scaled node stretches its stamps, so that pops and punches rasterise nothing new.
    private const float LargestStretch = 1.35f;
    private const float Tolerance = 0.0005f;

    public Placement(Node node, float pixelsPerUnit)
    {
        var toScreen = node.ToScreenMatrix();
        var zoom = MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));
        Density = pixelsPerUnit * (zoom > LargestStretch ? 2 : 1);
        ToWindow = Matrix3x2.CreateScale(1 / Density) * toScreen * Matrix3x2.CreateScale(pixelsPerUnit);
        IsAligned = MathF.Abs(ToWindow.M11 - 1) + MathF.Abs(ToWindow.M22 - 1) + MathF.Abs(ToWindow.M12) < Tolerance;
    }

    /// <summary>Stamp pixels for one unit of the node.</summary>
    public float Density { get; }

    public Matrix3x2 ToWindow { get; }

    /// <summary>Whether the node is neither turned nor scaled, so that its stamps can lie exactly on the window's pixels.</summary>
    public bool IsAligned { get; }

    /// <summary>The nearest point, in stamp pixels, that is a corner of a window pixel.</summary>
    public Vector2 Snap(Vector2 point) =>
        IsAligned ? Vector2.Round(point + ToWindow.Translation, MidpointRounding.AwayFromZero) - ToWindow.Translation : point;

    /// <summary>A rectangle of the node as whole stamp pixels.</summary>
    public Rect ToPixels(Rect rect)
    {
        var corner = Snap(new Vector2(rect.X, rect.Y) * Density);
        return new Rect(corner.X, corner.Y, MathF.Round(rect.Width * Density), MathF.Round(rect.Height * Density));
    }
}
