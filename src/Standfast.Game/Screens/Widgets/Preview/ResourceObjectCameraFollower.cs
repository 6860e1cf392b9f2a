/*
 * Renders one object into a texture that a screen can show. SetContent creates the texture if
 * there is none, poses the object and points the camera at the texture, so GetRenderTexture is
 * null before it and again after Release. Release detaches the camera and frees the texture;
 * OnDestroy calls it too, without destroying the object.
 */
using Standfast.Engine.Graphics;
using Standfast.Engine.Ui;

namespace Standfast.UI.Widgets;

/// <summary>Where a preview's picture takes its size from.</summary>
public enum SizeMode
{
    Fixed,
    MatchTarget,
}

/// <summary>Stands a 3D object before a camera of its own, and keeps the texture that a screen shows it through.</summary>
public sealed class ResourceObjectCameraFollower : Component
{
    public const int Depth = 32;

    [Designer] private Camera _camera = null!;
    [Designer] private Node _target = null!;
    [Designer] private SizeMode _sizeMode;
    [Designer] private RectNode _matchRectTransform = null!;
    [Designer] private int _width = 500;
    [Designer] private int _height = 350;
    [Designer] private bool _isOverrideLayer = true;
    [Designer] private int _layer;

    private RenderTexture? _renderTexture;
    private Node? _instance;

    public void SetContent(Node instance, Action<Node>? callback = null)
    {
        // A texture still held is reused for the next object, so a changed size only shows after
        // Release.
        _renderTexture ??= CreateRenderTexture();
        _instance = instance;
        Stage(instance);
        if (_isOverrideLayer)
        {
            ApplyOwnLayer(instance);
        }

        if (instance.Get<ResourceObjectFollowerOverrideCamera>() is { } own)
        {
            // The camera in use lets go first, or two cameras would draw into the same texture.
            // The object's camera then stays in _camera for later calls.
            _camera.TargetTexture = null;
            _camera = own.GetCamera();
        }

        _camera.TargetTexture = _renderTexture;
        callback?.Invoke(instance);
    }

    public void Release(bool destroyInstance)
    {
        // Without a texture there is nothing to let go, so a repeated call does nothing, not even
        // destroy the object.
        if (_renderTexture is null)
        {
            return;
        }

        _camera.TargetTexture = null;
        _renderTexture.Release();
        _renderTexture = null;
        if (destroyInstance)
        {
            _instance?.Destroy();
            _instance = null;
        }
    }

    public RenderTexture? GetRenderTexture() => _renderTexture;

    public Node? GetSceneObject() => _instance;

    public void SetEnabled(bool isEnable) => _camera.Enabled = isEnable;

    public void ApplyOwnLayer(Node node)
    {
        node.Layer = _layer;
        foreach (var child in node.Children)
        {
            ApplyOwnLayer(child);
        }
    }

    public Node? GetPivot(string pivotKey) =>
        _instance?.FindAllInChildren<ResourceObjectFollowerPivotKey>().FirstOrDefault(pivot => pivot.PivotKey == pivotKey)?.Transform;

    protected override void OnDestroy() => Release(destroyInstance: false);

    private static void Pose(Node node, Vector3 position, Vector3 angles, Vector3 scale)
    {
        node.LocalPosition = position;
        node.LocalRotation = Quaternion.FromEuler(angles.X, angles.Y, angles.Z);
        node.LocalScale = scale;
    }

    private RenderTexture CreateRenderTexture()
    {
        switch (_sizeMode)
        {
            case SizeMode.Fixed:
                return new RenderTexture(_width, _height, Depth);
            case SizeMode.MatchTarget:
                // The size may be out of date until the layout has run. Fractions are cut off:
                // 300.7 becomes 300 pixels.
                UiLayout.Rebuild(_matchRectTransform);
                return new RenderTexture((int)_matchRectTransform.Size.X, (int)_matchRectTransform.Size.Y, Depth);
            default:
                throw new ArgumentOutOfRangeException(nameof(_sizeMode), _sizeMode, null);
        }
    }

    private void Stage(Node instance)
    {
        var parameters = instance.Get<ResourceObjectFollowerParams>();
        // Such an object keeps its parent and its pose, so the camera has to find it where it
        // stands.
        if (parameters is { DontChangeTransform: true })
        {
            return;
        }

        var (position, angles, scale, startAngle) = parameters?.GetParams() ?? (Vector3.Zero, Vector3.Zero, Vector3.One, 0);
        instance.SetParent(_target, keepWorld: false);
        // The wanted pose goes to _target, and the object sits at its origin with only the start
        // angle about Y. This overwrites the pose that the object before it left on _target.
        Pose(_target, position, angles, scale);
        Pose(instance, Vector3.Zero, new Vector3(0, startAngle, 0), Vector3.One);
    }
}
