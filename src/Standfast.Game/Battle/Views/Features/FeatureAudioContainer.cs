/*
 * Listens to the model's feature events while the view shows it, and plays the sound stored under
 * the feature's key. Features that the model already has on activation stay silent, as only the
 * events are heard.
 */
using Standfast.Audio;
using Standfast.Levels;

namespace Standfast.Views;

/// <summary>Plays a sound when a view's model gains or loses a feature.</summary>
public sealed class FeatureAudioContainer : Component, IViewComponent
{
    [Designer] private Dictionary<string, Sound> _featureActivationSounds = [];
    [Designer] private Dictionary<string, Sound> _featureDeactivationSounds = [];

    private AudioPlayer _player = null!;

    public void Construct(AudioPlayer player) => _player = player;

    public void OnActivated(LevelObject model)
    {
        model.Features.FeatureAdded += OnFeatureAdded;
        model.Features.FeatureRemoved += OnFeatureRemoved;
    }

    public void OnDeactivated(LevelObject model)
    {
        // The view is pooled, so a subscription left behind would keep playing sounds for an
        // object that it no longer shows.
        model.Features.FeatureAdded -= OnFeatureAdded;
        model.Features.FeatureRemoved -= OnFeatureRemoved;
    }

    public void TryPlaySound(LevelObjectFeature feature, IReadOnlyDictionary<string, Sound> sounds)
    {
        // A feature without a sound under its key is passed over.
        if (sounds.TryGetValue(feature.Key, out var sound))
        {
            _player.Play(sound);
        }
    }

    private void OnFeatureAdded(LevelObjectFeature feature) => TryPlaySound(feature, _featureActivationSounds);

    private void OnFeatureRemoved(LevelObjectFeature feature) => TryPlaySound(feature, _featureDeactivationSounds);
}
