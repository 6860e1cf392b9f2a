using Standfast.Engine.Ui;

namespace Standfast.UI.Widgets;

/// <summary>Shows a 3D object of its own template in a live image, for as long as its screen is shown.</summary>
public sealed class ModelPreview : Component
{
    [Designer] private ResourceObjectCameraFollower _follower = null!;
    [Designer] private Node _subject = null!;
    [Designer] private LiveImage _image = null!;

    protected override void OnEnable()
    {
        _follower.SetContent(_subject);
        _image.Texture = _follower.GetRenderTexture();
    }

    protected override void OnDisable()
    {
        _image.Texture = null;
        _follower.Release(destroyInstance: false);
    }
}
