namespace Standfast.Engine.Graphics;

/// <summary>Everything in the world that can be seen. It decides what a camera sees; turning that into pixels is not its job.</summary>
public sealed class Stage
{
    private readonly List<Camera> _cameras = [];
    private readonly List<Renderer> _renderers = [];
    private readonly DrawOrder _order = new();

    public static Stage Current => Host.Current.Stage;

    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>The camera that fills the window: the one switched on last.</summary>
    public Camera? MainCamera => _cameras.FindLast(static camera => !camera.DrawsToTexture);

    public Floor Floor { get; } = new();

    /// <summary>Copies a render texture's picture back from the graphics card. There is none without a window.</summary>
    public Func<RenderTexture, byte[]>? PixelReader { get; set; }

    internal Lighting Lighting { get; set; } = Lighting.Default;

    internal PropertyBlock Globals { get; } = new();

    /// <summary>Effects roll their own dice, so that how many sparks fly never changes how a fight ends.</summary>
    internal Random Dice { get; } = new(1);

    /// <summary>Fills the list with what the camera sees, back to front.</summary>
    public void Collect(Camera camera, DrawList list)
    {
        list.Begin(camera.View);
        var layers = LayersSeenBy(camera);
        _order.Clear();
        foreach (var renderer in _renderers)
        {
            if ((layers & (1 << renderer.Node.Layer)) != 0)
            {
                _order.Add(renderer, list.View.DepthOf(renderer.Node.Position));
            }
        }

        foreach (var renderer in _order.Sort())
        {
            renderer.Draw(list);
        }
    }

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(Renderer renderer) => _renderers.Add(renderer);

    internal void Remove(Renderer renderer) => _renderers.Remove(renderer);

    private int LayersSeenBy(Camera camera)
    {
        if (camera.LayerMask != 0)
        {
            return camera.LayerMask;
        }

        // A preview keeps its layers to itself, but the default layer is everyone's.
        var reserved = 0;
        foreach (var other in _cameras)
        {
            reserved |= other.DrawsToTexture ? other.LayerMask : 0;
        }

        return ~reserved | 1;
    }
}
