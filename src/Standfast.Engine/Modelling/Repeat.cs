namespace Standfast.Engine.Modelling;

/// <summary>A row or a ring of copies: each is the one before it, resized and turned about a point, then moved a step.</summary>
public sealed class Repeat
{
    public int Count { get; set; } = 1;

    public Vector3 Step { get; set; }

    /// <summary>Degrees about x, y and z.</summary>
    public Vector3 Turn { get; set; }

    public float Scale { get; set; } = 1;

    public Vector3 About { get; set; }

    internal Matrix4x4 Placement(int copy) =>
        Placements.About(About, new Vector3(MathF.Pow(Scale, copy)), Turn * copy, Step * copy);
}

/// <summary>One of the places where a repeated or mirrored thing appears.</summary>
internal readonly record struct Copy(Matrix4x4 Placement, int Number, bool IsMirrored)
{
    public static Copy Original { get; } = new(Matrix4x4.Identity, 0, false);

    public static IEnumerable<Copy> All(Repeat? repeat, bool mirror)
    {
        for (var number = 0; number < (repeat?.Count ?? 1); number++)
        {
            var placement = repeat?.Placement(number) ?? Matrix4x4.Identity;
            yield return new Copy(placement, number, false);
            if (mirror)
            {
                yield return new Copy(placement * Matrix4x4.CreateScale(-1, 1, 1), number, true);
            }
        }
    }

    /// <summary>This copy as a part of something that is a copy itself.</summary>
    public Copy Within(Copy outer) => new(Placement * outer.Placement, Number + outer.Number, IsMirrored != outer.IsMirrored);
}
