using Standfast.Engine.Audio;
using Standfast.Settings;

namespace Standfast.Audio;

/// <summary>Applies the player's two sound switches. They change without a signal, so it looks at them every frame.</summary>
public sealed class AudioMuter(SettingsService settings, MixerGroup effects, MixerGroup music) : IInitializable, ITickable
{
    public void Initialize() => Tick();

    public void Tick()
    {
        effects.IsMuted = !settings.IsSfxOn;
        music.IsMuted = !settings.IsMusicOn;
    }
}
