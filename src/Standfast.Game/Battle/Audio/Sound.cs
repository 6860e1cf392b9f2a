using Standfast.Engine.Audio;
using Standfast.Engine.Audio.Synthesis;
using Standfast.Settings;

namespace Standfast.Audio;

/// <summary>A sound effect: a few clips to choose from, and the ranges that its volume and pitch vary in.</summary>
public sealed class Sound : BaseSettingsAsset
{
    [Designer] private SoundRecipe _clips = new();
    [Designer] private MixerGroup? _mixerGroup;
    [Designer] private FloatRange _volume = new() { From = 1, To = 1 };
    [Designer] private FloatRange _pitch = new() { From = 1, To = 1 };
    [Designer] private bool _isLooped;

    public IReadOnlyList<AudioClip> Clips => _clips.Clips;
    public MixerGroup? MixerGroup => _mixerGroup;
    public FloatRange Volume => _volume;
    public FloatRange Pitch => _pitch;
    public bool IsLooped => _isLooped;
}
