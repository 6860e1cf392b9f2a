/*
 * Keeps a pooled view bound to a battle object from the LevelObjectAdded signal until
 * LevelObjectDisposed. On the first it spawns a view from the pool under the object's resource
 * template, binds it to the model, stores it and announces it with LevelObjectViewCreated; on the
 * second it undoes this and returns the view. In between, Tick copies positions from view to
 * model, while the navigation methods pass move orders the other way, to the object's EnemyView.
 */
using System.Diagnostics.CodeAnalysis;
using Standfast.Enemies;
using Standfast.Levels;

namespace Standfast.Views;

public readonly record struct LevelObjectViewCreated(LevelObject Obj, LevelObjectView View);

/// <summary>Lends every battle object a pooled view for as long as it is in the level, and is the bridge between the two.</summary>
public sealed class ViewService : INavFacade, ITickable
{
    private static long _idIncrement;

    private readonly Dictionary<LevelObject, LevelObjectView> _activeViews = [];
    private readonly SignalBus _bus;
    private readonly IReadOnlyDictionary<string, LevelObjectPool> _pools;

    public ViewService(SignalBus bus, IReadOnlyDictionary<string, LevelObjectPool> pools)
    {
        _bus = bus;
        _pools = pools;
        bus.Subscribe<LevelObjectAdded>(OnObjectAdded);
        bus.Subscribe<LevelObjectDisposed>(OnObjectDisposed);
    }

    public T GetView<T>(LevelObject obj)
        where T : LevelObjectView =>
        TryGetView<T>(obj, out var view) ? view : throw new ArgumentException($"Could not find view for object [{obj}]");

    public bool TryGetView<T>(LevelObject obj, [NotNullWhen(true)] out T? view)
        where T : LevelObjectView
    {
        // Null means that the object has no entry; a stored view that is not a T makes the cast
        // throw instead.
        view = (T?)_activeViews.GetValueOrDefault(obj);
        return view is not null;
    }

    public void Tick()
    {
        foreach (var (model, view) in _activeViews)
        {
            // Other objects keep the position that was set on the model.
            if (model is { State: LevelObjectState.Activated, IsUpdatedFromView: true })
            {
                model.Position = view.Node.Position;
            }
        }
    }

    public void MoveTo(LevelObject obj, Vector3 position) => FindWalker(obj)?.MoveTo(position);

    public void Stop(LevelObject obj) => FindWalker(obj)?.Stop();

    public void RestoreMovePriority(LevelObject obj) => FindWalker(obj)?.RestoreMovePriority();

    public void IncreaseMovePriority(LevelObject obj) => FindWalker(obj)?.IncreaseMovePriority();

    /// <summary>
    /// With no view this gives null, and the move orders above then do nothing.
    /// </summary>
    private EnemyView? FindWalker(LevelObject obj) => TryGetView<EnemyView>(obj, out var view) ? view : null;

    private LevelObjectPool GetPool(string resource) =>
        _pools.GetValueOrDefault(resource)
        ?? throw new ArgumentOutOfRangeException(nameof(resource), $"Prefab for resource '{resource}' must have pool");

    private void OnObjectAdded(LevelObjectAdded signal)
    {
        var resource = signal.Obj.Config.ResourceTemplate;
        var view = GetPool(resource).Spawn();
        view.ResetTransform();
        view.Node.Name = $"{resource}_{_idIncrement++}";
        view.SetModel(signal.Obj);
        _activeViews[signal.Obj] = view;
        // Fired last, so that a listener such as WeaponViewService gets a view that is already
        // bound, and GetView can answer for it.
        _bus.Fire(new LevelObjectViewCreated(signal.Obj, view));
    }

    private void OnObjectDisposed(LevelObjectDisposed signal)
    {
        // Removing first also guards the rest: a repeated signal, or one for an object without a
        // view, ends here.
        if (_activeViews.Remove(signal.Obj, out var view))
        {
            view.Dispose();
            // The template must still be the one read at the spawn, or the view would go to
            // another pool.
            GetPool(signal.Obj.Config.ResourceTemplate).Despawn(view);
        }
    }
}
