namespace Standfast.Engine.Audio;

/// <summary>
/// A piece of sound, described in content and baked into samples in the background. Nothing is baked until an output asks for
/// it, so a run without sound pays nothing.
/// </summary>
public abstract class AudioClip : Asset
{
    private Task? _baking;
    private volatile Waveform? _waveform;

    /// <summary>The baked samples, or null while they are not ready.</summary>
    public Waveform? Waveform => _waveform;

    /// <summary>Long clips are baked on a thread of their own, so that short ones never queue behind them.</summary>
    protected virtual TaskCreationOptions BakingOptions => TaskCreationOptions.None;

    /// <summary>Starts baking unless that has been done; the task ends when <see cref="Waveform"/> is there.</summary>
    public Task BakeAsync() => _baking ??= Task.Factory.StartNew(
        () => Guard.Run(this, static clip => clip._waveform = clip.Bake()), CancellationToken.None, BakingOptions, TaskScheduler.Default);

    /// <summary>Runs off the main thread: it may read the clip's own description and nothing else.</summary>
    protected abstract Waveform Bake();
}
