using Standfast.Engine.Graphics;

namespace Standfast.Cameras;

/// <summary>Sizes the camera so that it sees the same width of floor on a screen of any shape.</summary>
public sealed class CameraScaler : Component
{
    [Designer] private float _refScreenWidth = 1080;
    [Designer] private float _refRatio = 160;
    [Designer] private Camera _camera = null!;

    protected override void OnCreate() =>
        _camera.OrthographicSize = _refScreenWidth / ((float)Screen.Width / Screen.Height) / _refRatio;
}
