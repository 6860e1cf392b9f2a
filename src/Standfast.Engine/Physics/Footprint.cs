namespace Standfast.Engine.Physics;

/// <summary>
/// A collider on the ground plane for one step: a circle or a turned rectangle that has come to <see cref="Center"/> by
/// <see cref="Travel"/>.
/// </summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Travel, float Radius, Vector2 HalfSize, Vector2 Right)
{
    public Vector2 Min => Vector2.Min(Center, Start) - Reach;

    public Vector2 Max => Vector2.Max(Center, Start) + Reach;

    private Vector2 Start => Center - Travel;

    private Vector2 Forward => new(-Right.Y, Right.X);

    private Vector2 Reach => new Vector2(Radius) + (Vector2.Abs(Right) * HalfSize.X) + (Vector2.Abs(Forward) * HalfSize.Y);

    /// <summary>Finds the first moment of the step, from 0 to 1, at which the two touch.</summary>
    public bool TryFindImpact(in Footprint other, out float moment)
    {
        // Seen from the other footprint, only this one moves.
        var from = Start - other.Start;
        var travel = Travel - other.Travel;
        return HalfSize == Vector2.Zero && other.HalfSize == Vector2.Zero
            ? SweepCircles(from, travel, Radius + other.Radius, out moment)
            : SweepAxes(other, from, travel, out moment);
    }

    private static bool SweepCircles(Vector2 from, Vector2 travel, float distance, out float moment)
    {
        moment = 0;
        var gap = from.LengthSquared() - (distance * distance);
        if (gap <= 0)
        {
            return true;
        }

        var approach = -Vector2.Dot(from, travel);
        var discriminant = (approach * approach) - (travel.LengthSquared() * gap);
        if (approach <= 0 || discriminant < 0)
        {
            return false;
        }

        moment = (approach - MathF.Sqrt(discriminant)) / travel.LengthSquared();
        return moment <= 1;
    }

    // Two shapes touch while their shadows overlap on every side's axis. A circle has no sides, so it catches a
    // rectangle's corner a little early.
    private bool SweepAxes(in Footprint other, Vector2 from, Vector2 travel, out float moment)
    {
        moment = 0;
        var last = 1f;
        foreach (var axis in (ReadOnlySpan<Vector2>)[Right, Forward, other.Right, other.Forward])
        {
            var reach = ReachAlong(axis) + other.ReachAlong(axis);
            var offset = Vector2.Dot(from, axis);
            var speed = Vector2.Dot(travel, axis);
            if (speed != 0)
            {
                var middle = -offset / speed;
                var half = reach / MathF.Abs(speed);
                moment = MathF.Max(moment, middle - half);
                last = MathF.Min(last, middle + half);
            }
            else if (MathF.Abs(offset) > reach)
            {
                return false;
            }
        }

        return moment <= last;
    }

    private float ReachAlong(Vector2 axis) =>
        Radius + (MathF.Abs(Vector2.Dot(Right, axis)) * HalfSize.X) + (MathF.Abs(Vector2.Dot(Forward, axis)) * HalfSize.Y);
}
