/*
 * Plays a clink for attracted particles, limited so that a burst gives one sound per
 * ThrottleDuration rather than one per particle. Construct has to supply the audio player before
 * the first particle lands.
 */
using Standfast.Audio;
using Standfast.Engine.Ui;

namespace Standfast.UI.Widgets;

/// <summary>The spot on a counter that coins fly to. It clinks as they arrive.</summary>
public sealed class ParticleAttractor : ParticleMagnet
{
    public const float ThrottleDuration = 0.1f;

    [Designer] private Sound _attractSound = null!;

    private AudioPlayer _audioPlayer = null!;
    private float _throttleTime;

    public void Construct(AudioPlayer audioPlayer) => _audioPlayer = audioPlayer;

    /// <summary>Starts attracting afresh.</summary>
    public void Play()
    {
        Enabled = false;
        Enabled = true;
    }

    protected override void OnCreate() => OnAttracted += PlaySound;

    protected override void OnDestroy() => OnAttracted -= PlaySound;

    private void PlaySound()
    {
        // A clink at 2.00 sets the limit to 2.10, so a particle at 2.05 is silent.
        if (GameTime.Now > _throttleTime)
        {
            _audioPlayer.Play(_attractSound);
            _throttleTime = GameTime.Now + ThrottleDuration;
        }
    }
}
