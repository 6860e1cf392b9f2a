namespace Standfast.Engine.Graphics;

/// <summary>
/// A named run of a mesh's frames. The last frame of a loop leads back into its first; that of any other clip is its end.
/// The stride is the floor that one loop covers.
/// </summary>
public sealed record MeshClip(string Name, int FirstFrame, int FrameCount, float Duration, bool Loop, float Stride = 0)
{
    public FrameBlend Sample(float seconds)
    {
        var progress = Duration > 0 ? seconds / Duration : 0;
        return FrameBlend.Along(FirstFrame, FrameCount, progress * (Loop ? FrameCount : FrameCount - 1), Loop);
    }
}
