namespace Standfast.Engine.Modelling;

/// <summary>One animation of a model: for each bone that takes part, the motions that add up to what it does.</summary>
public sealed class Clip
{
    public float Seconds { get; set; } = 1;

    public bool Loop { get; set; } = true;

    /// <summary>How many poses are baked. Playback moves in straight lines between them.</summary>
    public int Frames { get; set; } = 8;

    /// <summary>The floor that one loop covers, so that a gait can be paced to the walker's speed.</summary>
    public float Stride { get; set; }

    public Dictionary<string, List<Motion>> Bones { get; set; } = [];

    /// <summary>How far through the clip a frame is. A loop stops one short of 1, where its first frame follows.</summary>
    internal float TimeOf(int frame) => (float)frame / Math.Max(Loop ? Frames : Frames - 1, 1);
}
