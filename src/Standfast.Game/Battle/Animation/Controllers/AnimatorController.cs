using Standfast.Engine.Graphics;
using Standfast.Levels;

namespace Standfast.Animations;

/// <summary>Animates a view's body after what its model does, and lends out the body's materials for fades and other looks.</summary>
public abstract class AnimatorController : Component, IUpdatable
{
    private Vector3 _prevPosition;
    private bool _isMovedPrevFrame;
    private readonly PropertyBlock _blend = new();
    private Material[]? _materials;
    private DamageFlash? _flash;

    /// <summary>The animated body.</summary>
    public abstract Node Animator { get; }

    protected LevelObject? Model { get; private set; }

    /// <summary>The body's renderers. Entry i of every array of materials or property blocks belongs to renderer i.</summary>
    protected abstract IReadOnlyList<Renderer> Renderers { get; }

    /// <summary>How the body blinks when it is hit. A body without a look for it does not blink.</summary>
    protected virtual IDamageFlashLook? DamageFlashLook => null;

    private DamageFlash? Flash => _flash ??= DamageFlashLook is { } look ? new DamageFlash(look, SetBlendColor) : null;

    public void SetModel(LevelObject model)
    {
        Model = model;
        _prevPosition = model.Position;

        // A pooled view's last model may have died on the move, and the new one's first step must still be noticed.
        _isMovedPrevFrame = false;
        model.StateChanged += OnStateChanged;
        model.Damaged += Damage;
    }

    public void Update()
    {
        _flash?.Update();
        if (Model is null)
        {
            return;
        }

        var hasMoved = !Model.Position.IsNear(_prevPosition);
        _prevPosition = Model.Position;
        if (hasMoved && !_isMovedPrevFrame)
        {
            _isMovedPrevFrame = true;
            OnStartedMoving();
        }
        else if (!hasMoved && _isMovedPrevFrame && Model.State == LevelObjectState.Activated)
        {
            _isMovedPrevFrame = false;
            OnStopped();
        }
    }

    public void SetVisible(bool isVisible) => Animator.Active = isVisible;

    /// <summary>The body's own materials, whatever it wears at the moment.</summary>
    public Material[] GetMaterials() => _materials ??= [.. Renderers.Select(renderer => renderer.Material)];

    public void SetMaterials(Material[] materials)
    {
        for (var i = 0; i < Renderers.Count; i++)
        {
            Renderers[i].Material = materials[i];
        }
    }

    public void GetPropertyBlocks(PropertyBlock[] propertyBlocks)
    {
        for (var i = 0; i < Renderers.Count; i++)
        {
            Renderers[i].GetPropertyBlock(propertyBlocks[i]);
        }
    }

    public void SetPropertyBlocks(PropertyBlock[] propertyBlocks)
    {
        for (var i = 0; i < Renderers.Count; i++)
        {
            Renderers[i].SetPropertyBlock(propertyBlocks[i]);
        }
    }

    /// <summary>Tints every renderer of the body, as a blink does.</summary>
    protected virtual void SetBlendColor(Color color, float brightness)
    {
        for (var i = 0; i < Renderers.Count; i++)
        {
            AnimatorAbility.SetBlendColor(Renderers[i], _blend, color, brightness);
        }
    }

    protected virtual void Damage(int prevHealth, int currentHealth) => Flash?.Play();

    protected virtual void Activate()
    {
        SetVisible(true);
        _isMovedPrevFrame = false;
    }

    protected virtual void Kill()
    {
    }

    protected virtual void Dispose()
    {
        Model?.StateChanged -= OnStateChanged;
        Model?.Damaged -= Damage;
        _flash?.Stop();
    }

    protected virtual void OnStartedMoving()
    {
    }

    protected virtual void OnStopped()
    {
    }

    private void OnStateChanged(LevelObject model)
    {
        switch (model.State)
        {
            case LevelObjectState.Activated:
                Activate();
                break;
            case LevelObjectState.Killed:
                Kill();
                break;
            case LevelObjectState.Disposed:
                Dispose();
                break;
        }
    }
}
