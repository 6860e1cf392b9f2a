namespace Standfast.Engine.Audio;

/// <summary>
/// A piece of sound, described in content and baked into samples in the background. Nothing is baked until an output asks for
/// it, so a run without sound pays nothing.
/// </summary>
public abstract class AudioClip : Asset
{
    // Hundreds of clips are asked for at start-up; held to two threads, they leave the other cores to the first frame.
    private static readonly TaskFactory ShortJobs =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler);

    private static readonly TaskFactory LongJobs =
        new(CancellationToken.None, TaskCreationOptions.LongRunning, TaskContinuationOptions.None, TaskScheduler.Default);

    private Task? _baking;
    private volatile Waveform? _waveform;

    /// <summary>The baked samples, or null while they are not ready.</summary>
    public Waveform? Waveform => _waveform;

    /// <summary>A long clip is baked on a thread of its own, so that short ones never queue behind it.</summary>
    protected virtual bool IsLong => false;

    /// <summary>Starts baking unless that has been done; the task ends when <see cref="Waveform"/> is there.</summary>
    public Task BakeAsync() => _baking ??= (IsLong ? LongJobs : ShortJobs).StartNew(BakeAndKeep);

    /// <summary>Runs off the main thread: it may read the clip's own description and nothing else.</summary>
    protected abstract Waveform Bake();

    private void BakeAndKeep() => Guard.Run(this, static clip => clip._waveform = clip.Bake());
}
