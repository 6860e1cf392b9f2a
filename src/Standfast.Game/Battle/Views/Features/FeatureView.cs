using Standfast.Levels;

namespace Standfast.Views;

/// <summary>A part of a view that is switched on while its model has a feature. As it stands, that is all it does.</summary>
public class FeatureView : Component
{
    public virtual void Activate(LevelObject model, LevelObjectFeature feature)
    {
    }

    /// <summary>Also called for a view that was never shown, and before there is any model.</summary>
    public virtual void Deactivate(LevelObject? model)
    {
    }
}

/// <summary>A feature view that reads its feature's data.</summary>
public abstract class FeatureView<T> : FeatureView
    where T : LevelObjectFeature
{
    public sealed override void Activate(LevelObject model, LevelObjectFeature feature) => Activate(model, (T)feature);

    protected abstract void Activate(LevelObject model, T feature);
}
