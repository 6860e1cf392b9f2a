using Standfast.Engine.Audio;
using Standfast.Settings;

namespace Standfast.Audio;

/// <summary>A piece of music, how loud it is played and how long it takes to come in.</summary>
public sealed class Music : BaseSettingsAsset
{
    [Designer] private AudioClip? _clip;
    [Designer] private float _fadeInSeconds;
    [Designer] private float _volume = 1;

    public AudioClip? Clip => _clip;
    public float FadeInSeconds => _fadeInSeconds;
    public float Volume => _volume;
}
