using Standfast.Bonuses;
using Standfast.Engine.Feedback;
using Standfast.UI.Battle;
using Standfast.UI.Inventory;

namespace Standfast.Tutorial;

/// <summary>Points at a dropped weapon and, once the hero stands on it, at the card that takes it.</summary>
public sealed class ChangeWeaponTutorialStep(LevelTutorialContext context) : PickBonusLevelTutorialStep(context)
{
    private static readonly Vector2 MaskSize = new(300f);

    private ItemView? _card;
    private bool _isPointingAtCard;

    protected override Type BonusType => typeof(ChangeWeaponBonusObject);

    // A hero who stands on the weapon is offered its card, which is the next thing to learn.
    protected override bool IsBonusReached => IsCardShown;

    // The card pops up; lit on its way, its frame would cut the words above it as they rise.
    private bool IsCardShown => _card is { IsRunning: true } card && card.Node.Get<FeedbackPlayer>() is not { IsPlaying: true };

    protected override void Subscribe()
    {
        base.Subscribe();
        Subscriptions.Signal<WeaponViewActivated>(Bus, OnWeaponViewActivated);
        Subscriptions.Signal<BonusIssued>(Bus, OnBonusIssued);
    }

    protected override void TickLevel()
    {
        base.TickLevel();
        if (TutorStage != Stage.DeactivatedCursor)
        {
            return;
        }

        var card = IsCardShown && IsFieldInView ? _card : null;
        if (card is not null && !_isPointingAtCard)
        {
            StopAndPoint(CursorType.Touch, BesidePicture(card)).Flash();
            Cursors.ActivateMask(card.Node.Position, MaskSize);
        }
        else if (card is not null)
        {
            // The fingertip keeps to the card's rim wherever the card stands.
            Cursors.Get(CursorType.Touch).Node.Position = BesidePicture(card);
        }
        else if (_isPointingAtCard)
        {
            Resume();
        }

        _isPointingAtCard = card is not null;
    }

    // The fingertip rests on the card's rim to the right of the gun, so that the hand leaves in sight what is on offer.
    private static Vector3 BesidePicture(ItemView card)
    {
        var (rim, picture) = (card.RectNode.ScreenRect, card.PictureRect);
        return new Vector3((rim.XMax + picture.XMax) / 2f, rim.Center.Y, 0f);
    }

    private void OnWeaponViewActivated(WeaponViewActivated activation) => _card = activation.WeaponView;

    private void OnBonusIssued(BonusIssued issue) => IsStepFinished |= issue.BonusObject is ChangeWeaponBonusObject;
}
