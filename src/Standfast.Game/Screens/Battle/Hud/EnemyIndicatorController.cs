/*
 * Keeps a fixed pool of marker nodes and lends them to active enemies outside the viewport. Each
 * update first takes markers back from enemies that no longer need one, then gives free ones to
 * enemies that do, and last moves the markers in use. Activation, teardown, and the loading or
 * finishing of a level return the whole pool.
 */
using Standfast.Cameras;
using Standfast.Levels;
using Standfast.UI.Core;

namespace Standfast.UI.Battle;

/// <summary>Marks, at the screen's border, the enemies that are out of view, for as many as there are markers.</summary>
public sealed class EnemyIndicatorController : UIBase, IUpdatable
{
    [Designer] private Node[] _indicators = [];

    private readonly Dictionary<LevelObject, Node> _objIndicators = [];
    /// <summary>
    /// A marker is either here and hidden, or in _objIndicators and shown.
    /// </summary>
    private readonly Stack<Node> _freeIndicators = [];
    private BattleService _battleService = null!;
    private CameraController _cameraController = null!;
    private SignalBus _bus = null!;
    private Vector2 _screenSize;

    public void Construct(BattleService battleService, CameraController cameraController, SignalBus bus) =>
        (_battleService, _cameraController, _bus) = (battleService, cameraController, bus);

    public void Update()
    {
        // Dictionary allows Remove during enumeration in modern .NET, but not adding. Running this
        // first lets a freed marker be used again in the same update.
        foreach (var enemy in _objIndicators.Keys)
        {
            if (!NeedsIndicator(enemy))
            {
                DeactivateIndicator(enemy);
            }
        }

        var objects = _battleService.CurrentLevel?.Level.Objects ?? [];
        // Stops when no marker is free; enemies earlier in the level's list are served first.
        // Without a current level the list is empty.
        for (var i = 0; i < objects.Count && _freeIndicators.Count > 0; i++)
        {
            if (objects[i].IsEnemy() && NeedsIndicator(objects[i]) && !_objIndicators.ContainsKey(objects[i]))
            {
                ActivateIndicator(objects[i]);
            }
        }

        foreach (var (enemy, indicator) in _objIndicators)
        {
            var point = _cameraController.CheckPointInViewport(enemy.Position).ScreenPosition;
            // Clamping puts the marker on the border: on a 1920 by 1080 screen, the point (2300,
            // 500) becomes (1920, 500).
            indicator.Position = new Vector3(Vector2.Clamp(point, Vector2.Zero, _screenSize), 0f);
        }
    }

    protected override void Activate()
    {
        // Read only on activation, so the clamp keeps this size until the next one.
        _screenSize = Screen.Size;
        Clear();
    }

    protected override void TearDown() => Clear();

    protected override void Subscribe()
    {
        Subscriptions.Signal<LevelLoaded>(_bus, OnLevelChanged);
        Subscriptions.Signal<LevelFinished>(_bus, OnLevelChanged);
    }

    private bool NeedsIndicator(LevelObject enemy) =>
        !enemy.IsNotActive() && !_cameraController.CheckPointInViewport(enemy.Position).IsInViewport;

    /// <summary>
    /// Pop throws on an empty stack, so call this only while a marker is free.
    /// </summary>
    private void ActivateIndicator(LevelObject enemy) => (_objIndicators[enemy] = _freeIndicators.Pop()).Active = true;

    private void DeactivateIndicator(LevelObject enemy)
    {
        if (_objIndicators.Remove(enemy, out var indicator))
        {
            indicator.Active = false;
            _freeIndicators.Push(indicator);
        }
    }

    private void Clear()
    {
        // Both collections are emptied before the refill, so no marker is in the pool twice or
        // still tied to an enemy of the previous level.
        _objIndicators.Clear();
        _freeIndicators.Clear();
        foreach (var indicator in _indicators)
        {
            indicator.Active = false;
            _freeIndicators.Push(indicator);
        }
    }

    private void OnLevelChanged<TSignal>(TSignal signal) => Clear();
}
