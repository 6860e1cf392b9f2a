using Standfast.Heroes;
using Standfast.Levels;
using Standfast.Views;

namespace Standfast.Enemies;

public readonly record struct DelayedActivationStarted(LevelObject Model, LevelObjectView View);

/// <summary>Fades the hero and new enemies in, lets an enemy act only once it is whole, and takes the dead off the field.</summary>
public sealed class DelayedActivator
{
    private readonly SignalBus _bus;
    private readonly DelayedActivationSettings _settings;
    private readonly ViewService _viewService;
    private readonly Dictionary<LevelObject, ViewFade> _fades = [];

    public DelayedActivator(SignalBus bus, DelayedActivationSettings settings, ViewService viewService)
    {
        _bus = bus;
        _settings = settings;
        _viewService = viewService;
        bus.Subscribe<LevelObjectViewCreated>(OnViewCreated);
        bus.Subscribe<LevelObjectKilled>(OnKilled);
        bus.Subscribe<LevelObjectDisposed>(signal => EndFade(signal.Obj));
    }

    private void OnViewCreated(LevelObjectViewCreated signal)
    {
        if (signal.Obj is Enemy or Player)
        {
            // The hero is activated by his level.
            Fade(signal.Obj, signal.View, 0, 1, _settings.ActivationDuration, signal.Obj is Enemy enemy ? enemy.Activate : null);
            _bus.Fire(new DelayedActivationStarted(signal.Obj, signal.View));
        }
    }

    private void OnKilled(LevelObjectKilled signal)
    {
        EndFade(signal.Obj);
        var view = _viewService.GetView<LevelObjectView>(signal.Obj);
        if (signal.Obj is Enemy)
        {
            view.MoveDown(view.DelayedActivationSettings ?? _settings);
        }
        else
        {
            Fade(signal.Obj, view, 1, 0, _settings.DisposeDuration, null);
        }
    }

    private void Fade(LevelObject model, LevelObjectView view, float from, float to, TimeSpan duration, Action? completion)
    {
        if (view.GetMaterials() is not { Length: > 0 } materials)
        {
            // Nothing to fade, but an enemy that never woke would keep its level from ever being won.
            completion?.Invoke();
            return;
        }

        _fades[model] = new ViewFade(view, materials, _settings.Material, from, to, duration, () =>
        {
            EndFade(model);
            completion?.Invoke();
        });
    }

    private void EndFade(LevelObject model)
    {
        if (_fades.Remove(model, out var fade))
        {
            fade.End();
        }
    }
}
