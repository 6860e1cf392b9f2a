namespace Standfast.Tutorial;

/// <summary>
/// The hand that taps on the lit control. It reaches in from the side where it was drawn, unless the screen's edge would cut
/// it off there: over the tab bar it comes from above, and at the right edge from the left.
/// </summary>
public sealed class TappingHand : Component, IUpdatable
{
    /// <summary>How far the hand reaches from its fingertip, at its largest while it taps.</summary>
    [Designer] private float _reach;

    private Vector2 _anchor;
    private float _angle;

    public void Update()
    {
        if (Node.Parent is not RectNode hole)
        {
            return;
        }

        var lit = hole.ScreenRect;
        var tip = lit.Min + (lit.Size * _anchor);
        var fromLeft = tip.X + _reach > Screen.Width;
        var fromAbove = tip.Y - _reach < 0f;

        var anchor = new Vector2(fromLeft ? 1f - _anchor.X : _anchor.X, fromAbove ? 1f - _anchor.Y : _anchor.Y);
        var angle = fromLeft ? -_angle : _angle;
        RectNode.AnchorMin = RectNode.AnchorMax = anchor;
        Node.LocalRotation = Quaternion.FromEuler(0f, 0f, fromAbove ? 180f - angle : angle);
    }

    protected override void OnCreate()
    {
        _anchor = RectNode.AnchorMin;
        _angle = Node.LocalRotation.EulerAngles.Z;
    }
}
