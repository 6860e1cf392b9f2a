/*
 * Keeps one feature view per feature key, all of them off from creation. Once a model is
 * activated, its feature events switch the matching view on or off, and its death or the view's
 * deactivation switches off the whole set.
 */
using Standfast.Levels;

namespace Standfast.Views;

/// <summary>Switches a view's feature views on and off as its living model gains and loses features.</summary>
public sealed class FeatureViewContainer : Component, IViewComponent
{
    [Designer] private Dictionary<string, FeatureView> _featureViews = [];

    private LevelObject? _model;

    public void OnActivated(LevelObject model)
    {
        // Set before subscribing, because ActivateFeatureView relies on a model being there.
        _model = model;
        model.Features.FeatureAdded += OnFeatureAdded;
        model.Features.FeatureRemoved += OnFeatureRemoved;
        model.StateChanged += OnStateChanged;
    }

    public void OnDeactivated(LevelObject model)
    {
        DisableAll();
        model.Features.FeatureAdded -= OnFeatureAdded;
        model.Features.FeatureRemoved -= OnFeatureRemoved;
        model.StateChanged -= OnStateChanged;
    }

    public void ActivateFeatureView(LevelObjectFeature feature, FeatureView view)
    {
        view.Node.Active = true;
        view.Activate(_model!, feature);
    }

    public void DeactivateFeatureView(FeatureView view)
    {
        view.Node.Active = false;
        view.Deactivate(_model);
    }

    /// <summary>
    /// Does not check which views are on. It runs at creation, at death and again on deactivation,
    /// so a feature view's Deactivate has to bear repeated calls.
    /// </summary>
    public void DisableAll()
    {
        foreach (var view in _featureViews.Values)
        {
            DeactivateFeatureView(view);
        }
    }

    protected override void OnCreate() => DisableAll();

    private void OnFeatureAdded(LevelObjectFeature feature)
    {
        if (_featureViews.TryGetValue(feature.Key, out var view))
        {
            ActivateFeatureView(feature, view);
        }
    }

    private void OnFeatureRemoved(LevelObjectFeature feature)
    {
        // Features without a view are ignored, as they are when added.
        if (_featureViews.TryGetValue(feature.Key, out var view))
        {
            DeactivateFeatureView(view);
        }
    }

    private void OnStateChanged(LevelObject model)
    {
        if (model.State == LevelObjectState.Killed)
        {
            DisableAll();
        }
    }
}
