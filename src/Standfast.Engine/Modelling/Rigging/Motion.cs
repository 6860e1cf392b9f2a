namespace Standfast.Engine.Modelling;

/// <summary>How the strength of a motion runs through one cycle.</summary>
public enum Wave
{
    /// <summary>Out to 1, back through 0 to -1, and home.</summary>
    Swing,

    /// <summary>The first half of a swing and then rest, like a foot that is lifted and put down.</summary>
    Step,

    /// <summary>Gently to 1 and back.</summary>
    Pulse,

    /// <summary>Evenly from 0 to 1, for things that spin.</summary>
    Ramp,

    /// <summary>Always 1, for a stance.</summary>
    Hold,
}

/// <summary>A bone's departure from rest, whose strength follows a wave or keyframes.</summary>
public sealed class Motion
{
    public Vector3 Move { get; set; }

    /// <summary>Degrees about x, y and z.</summary>
    public Vector3 Turn { get; set; }

    /// <summary>Added to a scale of 1.</summary>
    public Vector3 Swell { get; set; }

    public Wave Wave { get; set; }

    /// <summary>In place of the wave: pairs of time (0 to 1) and strength, eased from each to the next.</summary>
    public List<Vector2> Keys { get; set; } = [];

    public float Cycles { get; set; } = 1;

    /// <summary>The share of a cycle by which the motion is ahead.</summary>
    public float Phase { get; set; }

    /// <summary>The share of a cycle by which each repeat of the bone follows the one before.</summary>
    public float Lag { get; set; }

    /// <summary>The share of a cycle by which the bone's mirror image follows it.</summary>
    public float MirrorLag { get; set; }

    internal float Strength(float time, bool loop, Copy copy)
    {
        var progress = (time * Cycles) + Phase - (Lag * copy.Number) - (copy.IsMirrored ? MirrorLag : 0);
        if (loop)
        {
            progress -= MathF.Floor(progress);
        }

        return Keys.Count > 0 ? Keyed(progress) : Wave switch
        {
            Wave.Swing => float.SinPi(2 * progress),
            Wave.Step => Math.Max(float.SinPi(2 * progress), 0),
            Wave.Pulse => (1 - float.CosPi(2 * progress)) / 2,
            Wave.Ramp => progress,
            _ => 1,
        };
    }

    private float Keyed(float progress)
    {
        var next = Keys.FindIndex(key => key.X > progress);
        if (next <= 0)
        {
            return next == 0 ? Keys[0].Y : Keys[^1].Y;
        }

        var (from, to) = (Keys[next - 1], Keys[next]);
        var t = (progress - from.X) / (to.X - from.X);
        return float.Lerp(from.Y, to.Y, t * t * (3 - (2 * t)));
    }
}
