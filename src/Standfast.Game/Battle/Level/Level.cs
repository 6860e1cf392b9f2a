/*
 * Holds the battle objects of one arena, listens to each from the moment it is added, and passes
 * its changes of state on to the bus. Objects added before Activate wait for that call, while
 * later ones join through AddActivated. Disposing an object also takes it off the list, by way of
 * its StateChanged event, so a walk that may dispose objects needs a copy. The level's own State
 * is moved on by its callers once the battle is won.
 */
using Standfast.Bonuses;
using Standfast.Heroes;
using Standfast.Utils;

namespace Standfast.Levels;

/// <summary>The model of one arena. It owns the battle objects, and turns the changes of their state into signals.</summary>
public sealed class Level(ILevelConfig levelConfig, SignalBus bus)
{
    private readonly List<LevelObject> _objects = [];
    /// <summary>
    /// Counts by reference, as CanIssueBonus compares, so two configs with equal contents are
    /// counted apart.
    /// </summary>
    private readonly Dictionary<IBonusConfig, int> _issuedBonuses = new(ReferenceEqualityComparer.Instance);

    public enum LevelState
    {
        Created = 0,
        Activated = 1,
        Disposed = 2,
        CollectingRewards = 3,
        Exiting = 4,
    }

    public ILevelConfig LevelConfig { get; } = levelConfig;

    /// <summary>In order of addition. An object leaves the list when it is disposed.</summary>
    public IReadOnlyList<LevelObject> Objects => _objects;

    public Player? Player { get; private set; }

    public LevelState State { get; private set; } = LevelState.Created;

    public void Add(Player player)
    {
        Player = player;
        // The cast picks the other overload. Without it the call would resolve to this same method
        // and recurse without end.
        Add((LevelObject)player);
    }

    public void Add(LevelObject obj)
    {
        _objects.Add(obj);
        obj.StateChanged += OnObjectStateChanged;
        if (obj is BonusObject bonus)
        {
            var config = (IBonusConfig)bonus.Config;
            // The count only grows: a bonus that has been picked up or disposed still counts as
            // issued.
            _issuedBonuses[config] = _issuedBonuses.GetValueOrDefault(config) + 1;
        }

        // Fired last, so that a handler already finds the object in Objects and its bonus counted.
        bus.Fire(new LevelObjectAdded(obj));
    }

    /// <summary>Adds an object that joins the running battle without a fade-in.</summary>
    public void AddActivated(LevelObject obj)
    {
        Add(obj);
        obj.Activate();
    }

    /// <summary>Replaces the contents of a list with the objects, for a walk during which they may come and go.</summary>
    public void CopyObjectsTo(List<LevelObject> snapshot)
    {
        snapshot.Clear();
        snapshot.AddRange(_objects);
    }

    public void Activate()
    {
        if (State != LevelState.Created)
        {
            return;
        }

        // State stays Created until every object in the list has been activated.
        foreach (var obj in _objects)
        {
            obj.Activate();
        }

        State = LevelState.Activated;
    }

    public void StartCollectingRewards() => State = LevelState.CollectingRewards;

    public void WaitForExit() => State = LevelState.Exiting;

    public void Dispose()
    {
        State = LevelState.Disposed;
        // Walks a copy because each disposal removes the object from the list through
        // OnObjectStateChanged. The check below skips those that went along with an earlier one.
        foreach (var obj in _objects.ToArray())
        {
            if (!obj.IsDisposed)
            {
                obj.Dispose();
            }
        }
    }

    public Vector3 ClampPositionToBorders(Vector3 position)
    {
        var bounds = LevelConfig.MapBounds;
        // The bounds are a flat rectangle whose Y stands for world z. The height of the given
        // position is dropped to 0.
        return new Vector3(Math.Clamp(position.X, bounds.XMin, bounds.XMax), 0, Math.Clamp(position.Z, bounds.YMin, bounds.YMax));
    }

    public bool IsPositionWithinBorders(Vector3 position) => LevelConfig.MapBounds.Contains(position.XZ());

    /// <summary>
    /// With a limit of 2, one bonus issued still allows another (2 &lt;= 1 is false), and two
    /// issued forbid it (2 &lt;= 2). A level without limits, or a config without an entry, allows
    /// any number.
    /// </summary>
    public bool CanIssueBonus(IBonusConfig config) =>
        LevelConfig.Bonuses?.LevelLimits is not { } limits
        || !_issuedBonuses.TryGetValue(config, out var issued)
        || !limits.Any(entry => ReferenceEquals(entry.Config, config) && entry.Limit <= issued);

    private void OnObjectStateChanged(LevelObject obj)
    {
        switch (obj.State)
        {
            case LevelObjectState.NotCreated or LevelObjectState.Created:
                break;
            case LevelObjectState.Activated:
                bus.Fire(new LevelObjectActivated(obj));
                break;
            case LevelObjectState.Killed:
                bus.Fire(new LevelObjectKilled(obj));
                break;
            case LevelObjectState.Disposed:
                // Disposed is the last state an object can reach, so nothing more will be heard
                // from it and the subscription can go.
                obj.StateChanged -= OnObjectStateChanged;
                _objects.Remove(obj);
                bus.Fire(new LevelObjectDisposed(obj));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(obj), obj.State, "Unknown object state");
        }
    }
}
