namespace Standfast.Engine.Ui;

/// <summary>The root of a piece of interface. It covers the screen, and its tree is drawn parents first.</summary>
public sealed class Canvas : Component
{
    /// <summary>A canvas of a higher order lies over one of a lower order.</summary>
    public int Order { get; set; }

    /// <summary>Says that the canvas has the player to itself: see <see cref="UiSystem.IsModalOpen"/>.</summary>
    public bool Modal { get; set; }

    protected override void OnCreate()
    {
        RectNode.AnchorMin = Vector2.Zero;
        RectNode.AnchorMax = Vector2.One;
        RectNode.SizeDelta = Vector2.Zero;
    }

    protected override void OnEnable() => Host.Current.Ui.Add(this);

    protected override void OnDisable() => Host.Current.Ui.Remove(this);
}

/// <summary>Lets the pointer reach the canvas on the same node. Without it the canvas is only seen.</summary>
public sealed class Raycaster : Component;
