namespace Standfast.Engine.Graphics;

/// <summary>The pose of an animated mesh: part of the way from one of its frames to another.</summary>
public readonly record struct FrameBlend(int From, int To, float Weight)
{
    /// <summary>The mesh as its vertices give it, before any animation; it counts as frame -1.</summary>
    public static FrameBlend Rest => new(-1, -1, 0);

    private int Nearest => Weight < 0.5f ? From : To;

    /// <summary>The pose at a position, counted in frames, along a run of frames.</summary>
    public static FrameBlend Along(int first, int count, float position, bool loop)
    {
        if (count <= 1 || !float.IsFinite(position))
        {
            return new FrameBlend(first, first, 0);
        }

        position = loop ? position - (MathF.Floor(position / count) * count) : Math.Clamp(position, 0, count - 1);
        var index = Math.Min((int)position, count - 1);
        var next = loop ? (index + 1) % count : Math.Min(index + 1, count - 1);
        return new FrameBlend(first + index, first + next, position - index);
    }

    /// <summary>
    /// Fades between two poses. Each gives up its in-between for its nearest frame, which nobody sees in a short fade
    /// and which keeps every vertex at two reads.
    /// </summary>
    public static FrameBlend CrossFade(FrameBlend from, FrameBlend to, float weight) =>
        weight >= 1 ? to : new FrameBlend(from.Nearest, to.Nearest, Math.Max(weight, 0));

    internal FrameBlend Within(int frameCount) =>
        new(Math.Clamp(From, -1, frameCount - 1), Math.Clamp(To, -1, frameCount - 1), Weight);
}
