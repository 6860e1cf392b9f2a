namespace Standfast.Engine.Graphics;

/// <summary>
/// Reads a pose out of a property block that describes two slices of a mesh's frames, the one left and the one playing,
/// so that an animation is written once and then runs on the global time alone.
/// </summary>
/// <remarks>
/// "_AnimationFrames" is (old start, old count, start, count), "_DT" is (old start time, start time, old loop length, loop length)
/// and "_Length" begins (old frame time, frame time). A slice spans the frames from start to start + count, both included.
/// </remarks>
internal static class AnimationSlice
{
    public static bool TrySample(PropertyBlock block, float time, out FrameBlend pose)
    {
        if (!block.Has(ShaderProperty.AnimationFrames))
        {
            pose = default;
            return false;
        }

        var frames = block.GetVector(ShaderProperty.AnimationFrames);
        var timing = block.GetVector(ShaderProperty.Timing);
        var frameTimes = block.GetVector(ShaderProperty.FrameLength);
        var blendTime = block.GetFloat(ShaderProperty.BlendTime);
        var elapsed = time - timing.Y;

        pose = Sample(frames.Z, frames.W, timing.W, elapsed / frameTimes.Y);
        if (elapsed < blendTime && blendTime > 0)
        {
            var previous = Sample(frames.X, frames.Y, timing.Z, (time - timing.X) / frameTimes.X);
            pose = FrameBlend.CrossFade(previous, pose, elapsed / blendTime);
        }

        return true;
    }

    private static FrameBlend Sample(float start, float count, float loopLength, float position)
    {
        var loops = loopLength > 0 && loopLength <= count + 1;
        return FrameBlend.Along((int)start, (int)(loops ? loopLength : count + 1), position, loops);
    }
}
