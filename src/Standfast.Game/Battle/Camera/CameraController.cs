using Standfast.Engine.Graphics;
using Standfast.Levels;

namespace Standfast.Cameras;

/// <summary>Where a point of the world lies on the screen, in pixels, and whether that is within the view.</summary>
public readonly record struct PointScreenResult(bool IsInViewport, Vector2 ScreenPosition);

/// <summary>The battle camera's rig: it follows the hero as far as the edges of the map allow.</summary>
public sealed class CameraController : Component, ILateUpdatable
{
    [Designer] private Node _cameraPivot = null!;
    [Designer] private Vector3 _initialPlayerOffset = new(0, 0, 2);
    [Designer] private ShakeReceiver _stressReceiver = null!;
    [Designer] private Camera _camera = null!;

    // Markers under the pivot, put where the edges of the view meet the ground.
    [Designer] private Node _left = null!;
    [Designer] private Node _right = null!;
    [Designer] private Node _bottom = null!;
    [Designer] private Node _top = null!;

    // How far the view may pass the map's bounds, to show the arena's rim and all of a hero who stands at it.
    [Designer] private float _sideMargin;
    [Designer] private float _bottomMargin;
    [Designer] private float _topMargin;

    private BattleService _battleService = null!;
    private float _y;
    private Vector2 _screenSize;

    public void Construct(BattleService battleService, SignalBus bus)
    {
        _battleService = battleService;
        _screenSize = new Vector2(Screen.Width, Screen.Height);
        bus.Subscribe<LevelLoaded>(OnLevelLoaded);
    }

    public static Vector3 GetPointAtHeight(Ray ray, float height) =>
        ray.Origin + (ray.Direction * ((ray.Origin.Y - height) / -ray.Direction.Y));

    public Vector3 GetScreenPosition(Vector3 worldPosition) => _camera.WorldToScreenPoint(worldPosition);

    public PointScreenResult CheckPointInViewport(Vector3 worldPosition)
    {
        var point = GetScreenPosition(worldPosition);
        var isInside = point.X >= 0 && point.X <= _screenSize.X && point.Y >= 0 && point.Y <= _screenSize.Y;
        return new PointScreenResult(isInside, new Vector2(point.X, point.Y));
    }

    public void InduceStress(float stress) => _stressReceiver.InduceStress(stress);

    public void LateUpdate()
    {
        if (_battleService.CurrentLevel?.Level is not { Player: { } hero } level)
        {
            return;
        }

        var (across, along) = RoomIn(level.LevelConfig.MapBounds);
        var pivot = _cameraPivot.Position;
        var way = hero.Position - pivot;
        _cameraPivot.Position = new Vector3(pivot.X + across.Allow(way.X), _y, pivot.Z + along.Allow(way.Z));
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    private void OnLevelLoaded(LevelLoaded signal)
    {
        var level = signal.Level.Level;
        _y = _cameraPivot.Position.Y;
        _cameraPivot.Position = (level.Player!.Position + _initialPlayerOffset) with { Y = _y };

        PlaceMarker(_left, new Vector2(0, 0.5f));
        PlaceMarker(_right, new Vector2(1, 0.5f));
        PlaceMarker(_bottom, new Vector2(0.5f, 0));
        PlaceMarker(_top, new Vector2(0.5f, 1));

        var (across, along) = RoomIn(level.LevelConfig.MapBounds);
        _cameraPivot.Position += new Vector3(across.Correction, 0, along.Correction);
    }

    private void PlaceMarker(Node marker, Vector2 viewportPoint) =>
        marker.Position = GetPointAtHeight(_camera.ViewportPointToRay(viewportPoint), 0);

    private (Room Across, Room Along) RoomIn(Rect bounds) => (
        new Room(_left.Position.X - (bounds.XMin - _sideMargin), bounds.XMax + _sideMargin - _right.Position.X),
        new Room(_bottom.Position.Z - (bounds.YMin - _bottomMargin), bounds.YMax + _topMargin - _top.Position.Z));

    /// <summary>How far the view may still move back and forth along one axis; negative where it has gone too far.</summary>
    private readonly record struct Room(float Back, float Forth)
    {
        public float Correction => Back < 0 ? -Back : MathF.Min(Forth, 0);

        public float Allow(float step) => Math.Clamp(step, -MathF.Max(Back, 0), MathF.Max(Forth, 0));
    }
}
