/*
 * Initialize takes a first frame rate from a single frame, and Tick then averages over windows of
 * 60 counted frames. Memory follows the global frame number instead, so the two are not refreshed
 * together. Readers get the last stored sample.
 */
using Standfast.Utils;

namespace Standfast.Analytics;

/// <summary>Samples the frame rate and the memory in use, in MiB, for the analytics events.</summary>
public sealed class AppHealthManager : IInitializable, ITickable
{
    public const int FpsFramesThreshold = 60;

    private const float MebibytesPerByte = 1f / (1 << 20);

    private int _frames;
    private float _duration;

    public int Fps { get; private set; }

    public int AllocatedRam { get; private set; }

    public int ReservedRam { get; private set; }

    public int ManagedRam { get; private set; }

    public void Initialize()
    {
        CountFrame();
        UpdateFps();
        UpdateMemory();
    }

    public void Tick()
    {
        CountFrame();
        UpdateMemory();
    }

    private void CountFrame()
    {
        _frames++;
        // Unscaled time keeps the rate true when the game is slowed or paused: 60 frames in 1.5
        // seconds give 40.
        _duration += GameTime.UnscaledDelta;
        if (_frames >= FpsFramesThreshold)
        {
            UpdateFps();
            (_frames, _duration) = (0, 0f);
        }
    }

    private void UpdateFps()
    {
        // With no time elapsed the previous rate stays, which avoids a division by zero.
        if (_duration > 0f)
        {
            Fps = (int)(_frames / _duration);
        }
    }

    private void UpdateMemory()
    {
        if (FrameCountHelper.IsFrame60)
        {
            AllocatedRam = (int)(MemoryUse.Allocated * MebibytesPerByte);
            ReservedRam = (int)(MemoryUse.Reserved * MebibytesPerByte);
            ManagedRam = (int)(MemoryUse.Managed * MebibytesPerByte);
        }
    }
}
