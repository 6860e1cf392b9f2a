namespace Standfast.Engine.Audio;

/// <summary>A fader that a family of sounds goes through. Groups nest, so muting one silences everything under it.</summary>
public sealed class MixerGroup : Asset
{
    public MixerGroup? Parent { get; init; }

    public float Volume { get; init; } = 1;

    public bool IsMuted { get; set; }

    /// <summary>What is left of a sound after this group and all above it.</summary>
    public float Gain => IsMuted ? 0 : Volume * (Parent?.Gain ?? 1);
}
