namespace Standfast.UI.Battle;

/// <summary>Turns a marker on the screen's border so that its top points out of the screen.</summary>
public sealed class OutwardPointer : Component, ILateUpdatable
{
    public void LateUpdate()
    {
        // The fourth power keeps the marker square to its edge until it nears a corner.
        var outward = (new Vector2(Node.Position.X, Node.Position.Y) / Screen.Size * 2f) - Vector2.One;
        outward *= Vector2.Abs(outward * outward * outward);
        Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-outward.X, outward.Y));
    }
}
