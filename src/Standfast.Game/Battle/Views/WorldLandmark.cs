using Standfast.Cameras;

namespace Standfast.Views;

/// <summary>
/// A thing on the field by which the player finds his way: the hero, a pickup, the portal. It stands on its node's ground
/// point as an upright box, and whatever is laid over the screen to guide him leaves the box's picture in sight.
/// </summary>
public sealed class WorldLandmark : Component
{
    /// <summary>Width, height and depth in world units, around the node's point on the ground and up from it.</summary>
    [Designer] private Vector3 _size = Vector3.One;

    /// <summary>Where the box is seen on the screen, corners and all.</summary>
    public Rect OnScreen(CameraController camera) => OnScreen(camera, Node.Position);

    /// <summary>Where the box would be seen if its node's point stood here.</summary>
    public Rect OnScreen(CameraController camera, Vector3 foot)
    {
        var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3(
                (corner & 1) == 0 ? -_size.X / 2f : _size.X / 2f,
                (corner & 2) == 0 ? 0f : _size.Y,
                (corner & 4) == 0 ? -_size.Z / 2f : _size.Z / 2f);
            var point = camera.GetScreenPosition(foot + offset);
            (low, high) = (Vector2.Min(low, new Vector2(point.X, point.Y)), Vector2.Max(high, new Vector2(point.X, point.Y)));
        }

        return new Rect(low, high - low);
    }
}
