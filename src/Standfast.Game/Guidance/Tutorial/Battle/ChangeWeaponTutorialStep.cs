using Standfast.Bonuses;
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

        var card = _card is { IsRunning: true } && IsFieldInView ? _card : null;
        if (card is not null && !_isPointingAtCard)
        {
            StopAndPoint(CursorType.Touch, BesidePicture(card)).Flash();
            Cursors.ActivateMask(card.Node.Position, MaskSize);
        }
        else if (card is not null)
        {
            // The card grows into its place as it appears, and the fingertip keeps to its rim meanwhile.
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
