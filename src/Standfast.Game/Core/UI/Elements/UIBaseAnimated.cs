/*
 * Wraps the switching on and off of a node in tweens gathered into one sequence. Showing activates
 * the node first and then animates it in; hiding animates it out and deactivates it only when the
 * sequence completes, so until then the panel still counts as visible and stays subscribed. Both
 * paths first stop whatever sequence is running, so at most one drives the panel.
 */
using Standfast.Engine.Tweening;
using Standfast.Engine.Ui;

namespace Standfast.UI.Core;

/// <summary>A panel that slides, swells or fades when it is shown and hidden. It leaves twice as fast as it comes.</summary>
public class UIBaseAnimated : UIBase
{
    [Designer] private AnimationType _animationOpen;
    [Designer] private AnimationType _animationClose;
    [Designer] private float _animationTime = 0.25f;
    [Designer] private bool _useAlpha;

    private CanvasGroup? _canvasGroup;
    private Sequence? _animationSequence;

    public RectNode RectTransform => RectNode;

    private Vector2 ScreenSize
    {
        get
        {
            // Screen pixels are turned into canvas units: a width of 1920 at a canvas scale of 1.5
            // gives 1280.
            var scale = Node.FindInParents<Canvas>()?.Node.LocalScale ?? Vector3.One;
            return new Vector2(Screen.Width / scale.X, Screen.Height / scale.Y);
        }
    }

    public override void SetVisibility(bool isVisible)
    {
        if (isVisible)
        {
            base.SetVisibility(true);
            PlayOpen(StartAnimation());
        }
        else
        {
            PlayClose(StartAnimation());
        }
    }

    protected override void Initialize()
    {
        if (_useAlpha)
        {
            // The group exists only when fading is wanted, and the open and close steps take a
            // null group to mean no fade. An override that omits the base call therefore loses the
            // fade.
            _canvasGroup = Node.Get<CanvasGroup>() ?? Node.Add<CanvasGroup>();
        }
    }

    private Sequence StartAnimation()
    {
        // An unfinished close is dropped, not completed: it would switch off the panel that is being shown again.
        _animationSequence?.Kill();
        Node.CompleteTweens();
        return _animationSequence = Tween.Sequence().OwnedBy(Node);
    }

    private void PlayOpen(Sequence sequence)
    {
        if (_animationOpen == AnimationType.Middle)
        {
            RectNode.SizeDelta = ScreenSize / 2;
            sequence.With(RectNode.TweenSizeDelta(Vector2.Zero, _animationTime));
        }
        else if (_animationOpen != AnimationType.None)
        {
            // The slide ends at anchored position zero, so the panel must be laid out to rest
            // there.
            RectNode.AnchoredPosition = OffScreen(_animationOpen);
            sequence.With(RectNode.TweenAnchoredPosition(Vector2.Zero, _animationTime));
        }

        if (_canvasGroup is { } group)
        {
            group.Alpha = 0;
            sequence.With(Tween.Value(0, 1, _animationTime / 2, alpha => group.Alpha = alpha));
        }
    }

    private void PlayClose(Sequence sequence)
    {
        if (_animationClose == AnimationType.Middle)
        {
            RectNode.AnchoredPosition = Vector2.Zero;
            sequence.With(RectNode.TweenSizeDelta(ScreenSize / 4, _animationTime / 2));
        }
        else if (_animationClose != AnimationType.None)
        {
            sequence.With(RectNode.TweenAnchoredPosition(OffScreen(_animationClose), _animationTime / 2));
        }

        if (_canvasGroup is { } group)
        {
            // Starts from the current alpha, so closing a half-opened panel does not flash it to
            // full. With a time of 0.25 the fade lasts 0.0625 seconds and the slide 0.125.
            sequence.With(Tween.Value(group.Alpha, 0, _animationTime / 4, alpha => group.Alpha = alpha));
        }

        sequence.OnComplete(() => base.SetVisibility(false));
    }

    /// <summary>
    /// The switch binds before the multiplication, so Left on a 1280 by 720 canvas gives -1280
    /// across and 0 up. None and Middle throw here, which is why callers handle them first.
    /// </summary>
    private Vector2 OffScreen(AnimationType side) => ScreenSize * side switch
    {
        AnimationType.Left => -Vector2.UnitX,
        AnimationType.Right => Vector2.UnitX,
        AnimationType.Top => Vector2.UnitY,
        AnimationType.Down => -Vector2.UnitY,
        _ => throw new ArgumentOutOfRangeException(nameof(side), side, null),
    };
}
