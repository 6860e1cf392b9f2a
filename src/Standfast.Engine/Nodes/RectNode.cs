namespace Standfast.Engine;

/// <summary>
/// A node with a rectangle that is anchored in its parent's rectangle, or in the screen when the parent has none.
/// Its position is that of its pivot.
/// </summary>
public sealed class RectNode(string name, Node? parent) : Node(name, parent)
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;
    private Vector2 _size;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    public Vector2 Size
    {
        get
        {
            Settle();
            return _size;
        }

        set => SizeDelta = value - (ParentRect.Size * (_anchorMax - _anchorMin));
    }

    /// <summary>The rectangle in the node's own space, around its pivot.</summary>
    public Rect Rect => new(-_pivot * Size, Size);

    /// <summary>The smallest upright rectangle on the screen that holds this one.</summary>
    public Rect ScreenRect => ToScreen(Rect);

    /// <summary>Where a rectangle given in this node's own space lies on the screen, as the bounds of its turned corners.</summary>
    public Rect ToScreen(Rect local)
    {
        ref readonly var world = ref WorldMatrix;
        var size = Vector2.Abs(new Vector2(world.M11, world.M12) * local.Width) + Vector2.Abs(new Vector2(world.M21, world.M22) * local.Height);
        return new Rect(Vector2.Transform(local.Center, world) - (size / 2f), size);
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, 0f);
        set => AnchoredPosition = new Vector2(value.X, value.Y) - AnchorPoint;
    }

    private Rect ParentRect => Parent is RectNode parent ? parent.Rect : new Rect(Vector2.Zero, Screen.Size);

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + (parent.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot));
        }
    }

    public bool ContainsScreenPoint(Vector2 point)
    {
        ref readonly var world = ref WorldMatrix;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        return Matrix3x2.Invert(flat, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));
    }

    private protected override Vector3 Place()
    {
        _size = (ParentRect.Size * (_anchorMax - _anchorMin)) + _sizeDelta;
        return LocalPosition;
    }
}
