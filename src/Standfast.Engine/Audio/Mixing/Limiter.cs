namespace Standfast.Engine.Audio.Mixing;

/// <summary>
/// Keeps the mix under full scale without distorting it. It holds each block back until it has seen the next, so the gain is
/// already down when a peak arrives.
/// </summary>
internal sealed class Limiter(int blockSamples)
{
    private const float Ceiling = 0.89f;
    private const float RecoveryPerBlock = 0.012f;

    private readonly float[] _held = new float[blockSamples];
    private float _heldPeak;
    private float _gain = 1;

    /// <summary>Takes a block of stereo frames and leaves the one before it, limited, in its place.</summary>
    public void Process(Span<float> block)
    {
        var peak = Levels.Peak(block);
        var allowed = Ceiling / Math.Max(Ceiling, Math.Max(peak, _heldPeak));
        var target = Math.Min(allowed, float.Lerp(_gain, 1, RecoveryPerBlock));

        for (var i = 0; i < block.Length; i++)
        {
            var gain = float.Lerp(_gain, target, (float)i / block.Length);
            (block[i], _held[i]) = (_held[i] * gain, block[i]);
        }

        _gain = target;
        _heldPeak = peak;
    }
}
