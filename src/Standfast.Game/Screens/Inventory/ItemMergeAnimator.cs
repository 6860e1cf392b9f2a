using Standfast.Engine.Feedback;
using Standfast.Engine.Tweening;
using Standfast.UI.Core;

namespace Standfast.UI.Inventory;

/// <summary>Plays a merge with two cards of its own: the copy flies into the item that is kept, and knocks it.</summary>
public sealed class ItemMergeAnimator : UIComponentBase
{
    private const float FlightSeconds = 0.25f;
    private const float KnockSeconds = 0.5f;
    private const float KnockDistance = 20;
    private const float RestSeconds = 0.25f;

    [Designer] private ItemView _upgradeItem = null!;
    [Designer] private ItemView _mergeItem = null!;
    [Designer] private FeedbackPlayer _impact = null!;

    /// <summary>Covers the screen meanwhile: its cards still stand for items that the merge has used up.</summary>
    [Designer] private Node _pointerShield = null!;

    private Sequence? _animation;

    public event Action? AnimationCompleted;

    public void Animate(ItemView upgraded, ItemView merged)
    {
        _pointerShield.Active = true;
        StandIn(_upgradeItem, upgraded);
        StandIn(_mergeItem, merged);

        var target = upgraded.Node.Position;
        // Only the direction counts, not the distance: an offset of (30, 40) becomes (0.6, 0.8),
        // and the knock (12, 16).
        var direction = (target - merged.Node.Position).Normalized;
        _impact.Node.Position = target;
        _animation = Tween.Sequence()
            .Then(_mergeItem.Node.TweenPosition(target, FlightSeconds))
            .Call(OnImpact)
            .Then(_upgradeItem.Node.PunchPosition(direction * KnockDistance, KnockSeconds))
            .Wait(RestSeconds)
            .Call(() => AnimationCompleted?.Invoke())
            .Call(ResetControl)
            .OwnedBy(Node);
    }

    /// <summary>
    /// Activate calls this too, when there may be no sequence yet, hence the null check.
    /// </summary>
    public void ResetControl()
    {
        _upgradeItem.SetVisibility(false);
        _mergeItem.SetVisibility(false);
        _pointerShield.Active = false;
        _animation?.Kill();
    }

    protected override void Activate() => ResetControl();

    private static void StandIn(ItemView standIn, ItemView card)
    {
        // A later SetContent on the same card turns its content back on.
        card.SetContentVisible(false);
        standIn.SetVisibility(true);
        standIn.Node.Position = card.Node.Position;
        standIn.SetContent(card.Item, showLevel: true, initMergeNotificator: false);
    }

    private void OnImpact()
    {
        _mergeItem.SetVisibility(false);
        _impact.Play();
    }
}
