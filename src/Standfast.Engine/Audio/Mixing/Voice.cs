namespace Standfast.Engine.Audio.Mixing;

/// <summary>One clip on its way through the mixer. Voices are reused, so that playing a sound allocates nothing.</summary>
internal sealed class Voice
{
    private double _position;
    private float _pitch;
    private float _startVolume;
    private float _gain;

    public Playback Playback { get; private set; }

    public bool IsFree { get; private set; } = true;

    /// <summary>Told to stop, and fading out over one block: cutting a wave short would click.</summary>
    public bool IsEnding { get; private set; }

    public bool IsLive => !IsFree && !IsEnding;

    public bool IsOneShot => Playback.Kind == PlaybackKind.OneShot;

    /// <summary>Output frames since the voice began to sound.</summary>
    public long Age { get; private set; }

    private float TargetGain =>
        IsEnding ? 0 : (IsOneShot ? _startVolume : Playback.Source.Volume) * (Playback.Source.MixerGroup?.Gain ?? 1);

    public void Start(Playback playback)
    {
        Playback = playback;
        (IsFree, IsEnding, Age, _position) = (false, false, 0, 0);
        _pitch = Math.Max(playback.Source.Pitch, 0.01f);
        _startVolume = playback.Source.Volume;
        _gain = TargetGain;
    }

    public void End()
    {
        IsEnding = true;
        IsFree |= Age == 0;
    }

    /// <summary>Adds the next stretch of the clip to interleaved stereo frames. A clip that is still baking waits.</summary>
    public void MixInto(Span<float> block)
    {
        if (Playback.Clip.Waveform is not { } waveform)
        {
            return;
        }

        var left = waveform.Left;
        var right = waveform.Right;
        var loops = Playback.Kind == PlaybackKind.Loop;
        var target = TargetGain;
        var gain = _gain / short.MaxValue;
        var gainStep = (target - _gain) / short.MaxValue / (block.Length / 2);

        for (var i = 0; i < block.Length && _position < left.Length; i += 2)
        {
            var from = (int)_position;
            var to = from + 1 < left.Length ? from + 1 : loops ? 0 : from;
            var between = (float)(_position - from);
            block[i] += float.Lerp(left[from], left[to], between) * gain;
            block[i + 1] += float.Lerp(right[from], right[to], between) * gain;

            gain += gainStep;
            _position += _pitch;
            if (loops && _position >= left.Length)
            {
                _position %= left.Length;
            }
        }

        _gain = target;
        Age += block.Length / 2;
        IsFree = IsEnding || _position >= left.Length;
    }
}
