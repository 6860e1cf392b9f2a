namespace Standfast.Engine.Graphics;

/// <summary>An orthographic view along its node's forward direction, onto the window or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The node layers it shows. With none listed it shows all that no texture's camera has listed.</summary>
    public int[] Layers { get; set; } = [];

    /// <summary>The background. Without one the window gets that of the lighting, and a texture stays transparent.</summary>
    public Color? ClearColor { get; set; }

    public Lighting? Lighting { get; set; }

    /// <summary>Keeps the camera off the window even while it has no texture to draw into.</summary>
    public bool Offscreen { get; set; }

    public RenderTexture? TargetTexture { get; set; }

    public bool DrawsToTexture => Offscreen || TargetTexture is not null;

    public CameraView View => new(Node.Position, Node.Rotation, new Vector2(OrthographicSize * Size.X / Size.Y, OrthographicSize));

    internal int LayerMask
    {
        get
        {
            var mask = 0;
            foreach (var layer in Layers)
            {
                mask |= 1 << layer;
            }

            return mask;
        }
    }

    private Vector2 Size => TargetTexture is { } target ? new(target.Width, target.Height) : new(Screen.Width, Screen.Height);

    /// <summary>Pixels from the bottom left in x and y, and the distance in front of the camera in z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var view = View;
        return new Vector3(view.ToViewport(point) * Size, view.DepthOf(point));
    }

    /// <summary>The line of sight through a point of the view, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var view = View;
        var offset = ((point * 2) - Vector2.One) * view.HalfSize;
        return new Ray(view.Position + (view.Right * offset.X) + (view.Up * offset.Y), view.Forward);
    }

    protected override void OnEnable() => Stage.Current.Add(this);

    protected override void OnDisable() => Stage.Current.Remove(this);
}
