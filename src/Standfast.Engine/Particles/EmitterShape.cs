namespace Standfast.Engine.Particles;

/// <summary>Where particles are born and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>From the middle, in every direction.</summary>
    Point,

    /// <summary>From inside a ball, outwards.</summary>
    Sphere,

    /// <summary>From inside the upper half of a ball, outwards.</summary>
    Hemisphere,

    /// <summary>Forwards, within the system's angle.</summary>
    Cone,

    /// <summary>From inside a level disc, outwards, raised by the system's angle.</summary>
    Circle,

    /// <summary>From the edge of a level disc, outwards, raised by the system's angle.</summary>
    Ring,
}

/// <summary>Picks birthplaces within an emitter's shape, in the emitter's own space.</summary>
internal static class EmitterShapes
{
    public static (Vector3 Position, Vector3 Direction) Pick(this EmitterShape shape, float radius, float degrees, Random dice)
    {
        var (sin, cos) = MathF.SinCos(dice.NextSingle() * MathF.Tau);
        var angle = float.DegreesToRadians(degrees);
        var distance = radius * MathF.Sqrt(dice.NextSingle());
        if (shape is EmitterShape.Circle or EmitterShape.Ring)
        {
            var outwards = new Vector3(cos, 0, sin);
            return (outwards * (shape == EmitterShape.Ring ? radius : distance), (outwards * MathF.Cos(angle)) with { Y = MathF.Sin(angle) });
        }

        // An even height on a sphere gives an even spread over its surface.
        var z = float.Lerp(shape == EmitterShape.Cone ? MathF.Cos(angle) : -1, 1, dice.NextSingle());
        var girth = MathF.Sqrt(Math.Max(0, 1 - (z * z)));
        var direction = new Vector3(cos * girth, (shape == EmitterShape.Hemisphere ? MathF.Abs(sin) : sin) * girth, z);
        return (shape == EmitterShape.Point ? Vector3.Zero : direction * distance, direction);
    }
}
