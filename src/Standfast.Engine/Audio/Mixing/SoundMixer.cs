namespace Standfast.Engine.Audio.Mixing;

/// <summary>
/// Sums what the sources play into one stereo stream that never clips. The main thread starts and stops voices; a device
/// calls <see cref="Render"/> from a thread of its own.
/// </summary>
public sealed class SoundMixer : ISoundOutput
{
    public const int Channels = 2;
    public const int BlockFrames = 128;
    public const int BlockSamples = BlockFrames * Channels;
    public const int MaxVoices = 32;

    private const int MaxVoicesPerClip = 3;

    // Copies of a clip that start together sum to one much louder copy, so a crowd that dies at once is heard once.
    private static readonly int RetriggerFrames = Waveform.FramesIn(0.03);

    // The spare voices are for those that are fading out.
    private readonly Voice[] _voices = [.. Enumerable.Range(0, MaxVoices * 2).Select(_ => new Voice())];
    private readonly Limiter _limiter = new(BlockSamples);
    private readonly Lock _lock = new();
    private List<AudioClip>? _prepared = [];

    public int LiveVoices
    {
        get
        {
            lock (_lock)
            {
                return _voices.Count(voice => voice.IsLive);
            }
        }
    }

    public void Prepare(AudioClip clip)
    {
        if (_prepared is null)
        {
            clip.BakeAsync();
        }
        else
        {
            _prepared.Add(clip);
        }
    }

    /// <summary>Starts baking ahead. Until then only what is played is baked, which leaves the cores to the start-up.</summary>
    public Task BakePrepared()
    {
        var clips = _prepared ?? [];
        _prepared = null;
        return Task.WhenAll(clips.Select(clip => clip.BakeAsync()));
    }

    public void Play(Playback playback)
    {
        playback.Clip.BakeAsync();
        lock (_lock)
        {
            if (playback.Kind != PlaybackKind.OneShot)
            {
                EndVoices(playback.Source, oneShotsToo: false);
            }

            if (MakeRoomFor(playback))
            {
                Array.Find(_voices, static voice => voice.IsFree)?.Start(playback);
            }
        }
    }

    public void Stop(AudioSource source)
    {
        lock (_lock)
        {
            EndVoices(source, oneShotsToo: true);
        }
    }

    /// <summary>Fills a whole number of blocks with the next interleaved stereo frames.</summary>
    public void Render(Span<float> samples)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(samples.Length % BlockSamples, 0);
        samples.Clear();
        for (var start = 0; start < samples.Length; start += BlockSamples)
        {
            RenderBlock(samples.Slice(start, BlockSamples));
        }
    }

    private void RenderBlock(Span<float> block)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (!voice.IsFree)
                {
                    voice.MixInto(block);
                }
            }
        }

        _limiter.Process(block);
    }

    private void EndVoices(AudioSource source, bool oneShotsToo)
    {
        foreach (var voice in _voices)
        {
            if (voice.IsLive && voice.Playback.Source == source && (oneShotsToo || !voice.IsOneShot))
            {
                voice.End();
            }
        }
    }

    /// <summary>Ends the oldest one-shot when a cap is reached; music and loops never give way. False drops the request.</summary>
    private bool MakeRoomFor(Playback playback)
    {
        var (live, copies) = (0, 0);
        Voice? oldest = null;
        Voice? oldestCopy = null;
        foreach (var voice in _voices)
        {
            live += voice.IsLive ? 1 : 0;
            if (!voice.IsLive || !voice.IsOneShot)
            {
                continue;
            }

            oldest = Older(oldest, voice);
            if (voice.Playback == playback)
            {
                if (voice.Age < RetriggerFrames)
                {
                    return false;
                }

                copies++;
                oldestCopy = Older(oldestCopy, voice);
            }
        }

        if (copies < MaxVoicesPerClip && live < MaxVoices)
        {
            return true;
        }

        var victim = copies >= MaxVoicesPerClip ? oldestCopy : oldest;
        victim?.End();
        return victim is not null;
    }

    private static Voice Older(Voice? known, Voice other) => known is null || other.Age > known.Age ? other : known;
}
