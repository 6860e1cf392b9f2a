namespace Standfast.Tools.Play;

/// <summary>
/// An error that the game logs in answer to something that a player chose to do, known by words of its message. The words
/// are narrow on purpose: should the game ever word it otherwise, the error fails a play rather than pass unseen.
/// </summary>
internal sealed class DeliberateError(string kind, params string[] signs)
{
    /// <summary>The sheet's cancel button, which the store and then the shop log.</summary>
    public static readonly DeliberateError CancelledPurchase =
        new("cancelledPurchase", "PurchaseFailureReason: UserCancelled", "Code: c_UserCancelled]");

    /// <summary>A press on an offer that the wallet cannot pay for.</summary>
    public static readonly DeliberateError UnaffordableOffer = new("unaffordableOffer", "[Status: NotEnoughMoney,");

    /// <summary>A press on the perks' reshuffle without the gems for it.</summary>
    public static readonly DeliberateError UnaffordableReshuffle = new("unaffordableReshuffle", "Perks reshuffling failed: does not have");

    public string Kind => kind;

    public bool Explains(LogEntry entry) => signs.Any(sign => entry.Message.Contains(sign, StringComparison.Ordinal));
}
