/*
 * Makes one decision per call of Act, by what is on the screen: the first case that fits wins,
 * from modal cards through faders, popups and the reward window down to the level itself. A
 * running level is left to the Pilot, and what remains to the Shopper. The services are resolved
 * once, when the player is made, so the game must be launched by then.
 */
using Standfast.Bonuses;
using Standfast.Engine.Ui;
using Standfast.Levels;
using Standfast.RateUs;
using Standfast.Texts;
using Standfast.UI.Battle;
using Standfast.UI.Core;
using Standfast.UI.Inventory;
using Standfast.UI.Rewards;
using Standfast.UI.Widgets;

namespace Standfast.Tools.Play;

/// <summary>A decent player who pays nothing and watches no adverts. He does what a lesson points at, and answers popups.</summary>
/// <param name="knows">Whether he knows what a bonus is good for, and goes for it; he knows them all unless told.</param>
internal sealed class SensiblePlayer(ScriptedGame game, Hands hands, Random whim, Func<BonusObject, bool>? knows = null)
{
    private const float ReadingSeconds = 1f;

    /// <summary>
    /// Ordered from least to most wanted, as Appeal ranks a card by its index here.
    /// </summary>
    private static readonly string[] FavouritePerks = ["reloadIncreasePerkName", "attackSpeedIncreasePerkName", "damageIncreasePerkName"];

    private readonly Pilot _pilot = new(game, hands, whim, knows);
    private readonly Shopper _shopper = new(game, hands);
    private readonly UIManager _screens = game.Resolve<UIManager>();
    private readonly BattleService _battle = game.Resolve<BattleService>();

    public void Act()
    {
        var canvas = _screens.CoreCanvas;
        if (canvas is null)
        {
            game.Frame();
        }
        else if (game.Host.Ui.IsModalOpen)
        {
            hands.Tap(game.Host.Tree.Roots.Select(root => root.Get<Canvas>()).First(card => card is { Modal: true })!, "Cancel", "Ok");
        }
        else if (canvas.Node.FindInChildren<Fader>() is { } fader)
        {
            hands.Tap(fader.Opening?.Center ?? (Screen.Size / 2));
        }
        else if (canvas.PopupRoot.FindAllInChildren<UIOverlayBase>() is [.., var popup] && popup is not ItemInfoPopup)
        {
            // The pilot gets no turn while a popup is answered, so the walk is set to zero here.
            hands.Walk(Vector2.Zero);
            Answer(popup);
        }
        else if (_screens.FindWindow<RewardWindow>() is not null)
        {
            hands.Tap(Screen.Size / 2);
        }
        else if (_battle.CurrentLevel is not null)
        {
            _pilot.Act();
        }
        else
        {
            // An open ItemInfoPopup is passed over above and can get here, because the shopper
            // opens it himself and presses its buttons.
            _shopper.Act(canvas);
        }
    }

    /// <summary>
    /// Gives the index of the first favourite whose localized name stands on one of the card's
    /// labels, or -1 for none. A damage card scores 2 and beats attack speed with 1.
    /// </summary>
    private int Appeal(PerkView card)
    {
        var words = card.Node.FindAllInChildren<Label>().Select(label => label.Text).ToList();
        return Array.FindIndex(FavouritePerks, name => words.Contains(game.Resolve<Localizer>().Get(name)));
    }

    private void Answer(UIOverlayBase popup)
    {
        switch (popup)
        {
            case PerkSelectionPopup:
                // The game runs on while he reads: 60 frames at a step of 1/60 s.
                game.Run(ReadingSeconds);
                // Among equals, such as cards that all score -1, MaxBy takes the first.
                hands.Tap(popup.Node.FindAllInChildren<PerkView>().MaxBy(Appeal));
                break;
            case RateUsPopup:
                hands.Tap(popup, "Good");
                break;
            case CampaignEndPopup:
                hands.Tap(popup, "Collect");
                break;
            default:
                hands.Tap(popup, "Close", "Ok", "Decline");
                break;
        }
    }
}
