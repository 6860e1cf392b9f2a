using Standfast.Animations;
using Standfast.Enemies;
using Standfast.Engine.Graphics;
using Standfast.Engine.Tweening;
using Standfast.Levels;
using Standfast.Utils;

namespace Standfast.Views;

/// <summary>The root of a battle object's view. Views are pooled, so one of them shows many objects, one after another.</summary>
public class LevelObjectView : View, IPoolable, IUpdatable
{
    [Designer] private AnimatorController? _animatorController;
    [Designer] private Node? _shadow;
    [Designer] private ViewDelayedActivationSettings? _delayedActivationSettings;

    private IViewComponent[] _viewComponents = [];
    private Tween? _downTween;

    /// <summary>The object shown now or last. Only a view that has never left its pool has none.</summary>
    public LevelObject Model { get; private set; } = null!;

    public bool IsActive => Model is { State: LevelObjectState.Activated };

    public Node? Shadow => _shadow;

    /// <summary>This view's own timing for sinking, when it differs from everyone else's.</summary>
    public IDelayedActivationSettings? DelayedActivationSettings => _delayedActivationSettings;

    private AnimatorController Body =>
        _animatorController ?? throw new InvalidOperationException($"View '{Node.Name}' has no animator controller");

    public virtual void OnDespawned()
    {
    }

    public virtual void OnSpawned()
    {
    }

    public void SetModel(LevelObject model)
    {
        Model = model;
        _animatorController?.SetModel(model);
        Node.Position = model.Position;
        Node.Rotation = model.Rotation;
        model.StateChanged += OnStateChanged;
        _shadow?.Active = false;
        OnCreated();
    }

    /// <summary>Lets go of the model, on the way back to the pool.</summary>
    public virtual void Dispose()
    {
        if (Model is null)
        {
            return;
        }

        Model.StateChanged -= OnStateChanged;
        foreach (var component in _viewComponents)
        {
            component.OnDeactivated(Model);
        }
    }

    public void Update()
    {
        if (IsActive)
        {
            DoUpdate();
        }
    }

    /// <summary>Sinks the body into the ground, in the time that is left until its model is disposed.</summary>
    public void MoveDown(IDelayedActivationSettings settings)
    {
        if (Body.Animator is not { } body)
        {
            return;
        }

        _downTween?.Kill();
        var delay = (float)settings.DisposeDownDelay.TotalSeconds;
        var duration = (float)settings.DisposeDuration.TotalSeconds - delay;
        _downTween = body.TweenPositionY(settings.DeltaMoveY, duration).After(delay);
    }

    /// <summary>Undoes a sink.</summary>
    public void ResetTransform()
    {
        _downTween?.Kill();
        _downTween = null;
        if (_animatorController?.Animator is { } body)
        {
            body.Position = body.Position.WithY(0);
        }
    }

    public void SetVisible(bool isVisible) => _animatorController?.SetVisible(isVisible);

    public Material[]? GetMaterials() => _animatorController?.GetMaterials();

    public void SetMaterials(Material[] materials) => Body.SetMaterials(materials);

    public void GetPropertyBlocks(PropertyBlock[] propertyBlock) => Body.GetPropertyBlocks(propertyBlock);

    public void SetPropertyBlock(PropertyBlock[] propertyBlock) => Body.SetPropertyBlocks(propertyBlock);

    protected sealed override void OnCreate() => OnInstantiated();

    /// <summary>Runs once in the view's life.</summary>
    protected virtual void OnInstantiated() => _viewComponents = [.. Node.FindAllInChildren<IViewComponent>()];

    /// <summary>Runs each time the view is given a model.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void Activate()
    {
        foreach (var component in _viewComponents)
        {
            component.OnActivated(Model);
        }

        SetVisible(true);
        _shadow?.Active = true;
    }

    protected virtual void Kill() => _shadow?.Active = false;

    /// <summary>Runs every frame while the model is activated.</summary>
    protected virtual void DoUpdate() => Node.Position = Model.Position;

    private void OnStateChanged(LevelObject model)
    {
        if (model.State == LevelObjectState.Activated)
        {
            Activate();
        }
        else if (model.State == LevelObjectState.Killed)
        {
            Kill();
        }
    }
}
