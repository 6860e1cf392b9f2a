using Standfast.Desktop.Services;
using Standfast.Money;
using Standfast.Perks;
using Standfast.UI.Battle;
using Standfast.UI.Shop;

namespace Standfast.Tools.Play;

/// <summary>
/// An error that the game logs in answer to something that a player chose to do: a press on a control that asks for it, and
/// the words of each line that the game logs for one such press. The words are narrow on purpose: should the game ever word
/// it otherwise, the error fails a play rather than pass unseen.
/// </summary>
internal sealed class DeliberateError(string kind, Func<ScriptedGame, Node, bool> isAskedBy, params string[] signs)
{
    /// <summary>The sheet's cancel button, which the store and then the shop log.</summary>
    public static readonly DeliberateError CancelledPurchase = new(
        "cancelledPurchase",
        (_, control) => control.FindInParents<PurchaseSheet>() is { } sheet && sheet.CancelButton.Node == control,
        "PurchaseFailureReason: UserCancelled",
        "Code: c_UserCancelled]");

    /// <summary>A press on an offer that the wallet cannot pay for; the store and the adverts take no money from it.</summary>
    public static readonly DeliberateError UnaffordableOffer = new(
        "unaffordableOffer",
        (game, control) => control.Get<ShopOfferView>()?.Offer.Price is { IsFiat: false, IsAd: false } price && !game.Resolve<Cashier>().Has(price),
        "[Status: NotEnoughMoney,");

    /// <summary>A press on the perks' reshuffle without the gems for it.</summary>
    public static readonly DeliberateError UnaffordableReshuffle = new(
        "unaffordableReshuffle",
        (game, control) => control.FindInParents<PerkSelectionPopup>() is { } popup && popup.HardReshuffleButton.Node == control
            && !game.Resolve<Cashier>().Has(game.Resolve<PerksService>().GetReshufflePrice()),
        "Perks reshuffling failed: does not have");

    public static IReadOnlyList<DeliberateError> All { get; } = [CancelledPurchase, UnaffordableOffer, UnaffordableReshuffle];

    public string Kind => kind;

    /// <summary>Whether a press on the control, as things stand, asks for this error.</summary>
    public bool IsAskedBy(ScriptedGame game, Node control) => isAskedBy(game, control);

    /// <summary>Which of its lines the entry is, or -1 when it is none of them.</summary>
    public int LineOf(LogEntry entry) => Array.FindIndex(signs, sign => entry.Message.Contains(sign, StringComparison.Ordinal));
}
