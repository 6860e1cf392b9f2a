/*
 * Drives the desktop game's store, adverts and review card inside a running game, where time
 * passes only as the tests run frames. The test class is itself the listener for the store and for
 * adverts, and each callback adds one word to _answers, so a test checks which answers came and in
 * what order. ConnectStore and LoadedAdverts first let the game's own start-up finish, then hand
 * over the service.
 */
using Standfast.Desktop.Services;
using Standfast.Engine.Services;
using Standfast.Shop;
using Standfast.UI.Core;

namespace Standfast.Tests.Services;

public sealed class DesktopServicesTests : IDisposable, IStoreListener, IAdvertShowListener
{
    private const string Product = "hard_100";
    private const string Unit = "rewarded";

    private readonly TestGame _game = TestGame.Start();
    private readonly List<string> _answers = [];

    [Theory]
    [InlineData(true, "purchased")]
    [InlineData(false, "UserCancelled")]
    public void The_purchase_sheet_gives_the_players_answer_and_shields_the_popup_beneath(bool buys, string answer)
    {
        Assets.Load<Template>("UI/Parts/CoreCanvas").Instantiate();
        var ui = _game.Resolve<UIManager>();
        // A popup is opened first so that there is something beneath the sheet which a stray click
        // could close.
        ui.ActivatePopup<MessageBoxPopup>(MessageBoxPopupSetup.Failure("Beneath"));
        var store = ConnectStore();

        store.StartPurchase(store.FindProduct(Product)!);
        // The second purchase is refused at once, while the first waits for the player, so its
        // ExistingPurchasePending comes before the answer to the first.
        store.StartPurchase(store.FindProduct(Product)!);
        _game.Run(0.5f);
        // Lands near the corner, away from the sheet's buttons; the popup beneath must not take
        // it, which the last assertion confirms.
        _game.Click(new Vector2(10, 10));
        var sheet = _game.Find<PurchaseSheet>()!;
        _game.Click(buys ? sheet.BuyButton : sheet.CancelButton);
        _game.Frames(2);

        Assert.Equal(["initialized", "ExistingPurchasePending", answer], _answers);
        Assert.Null(_game.Find<PurchaseSheet>());
        Assert.True(ui.IsAnyPopupVisible());
    }

    [Fact]
    public void The_store_can_be_made_to_fail_and_sells_only_what_it_was_asked_for()
    {
        var store = ConnectStore(StoreFailureReason.NoProductsAvailable);
        store.PurchaseFailure = PurchaseFailureReason.PaymentDeclined;
        // Connecting again clears the forced initialization failure but not PurchaseFailure, which
        // was set on the same store through the earlier reference. Hence "initialized" and then
        // "PaymentDeclined".
        ConnectStore().StartPurchase(store.FindProduct(Product)!);
        _game.Frames(3);

        Assert.Equal(["NoProductsAvailable", "initialized", "PaymentDeclined"], _answers);
        // Null because ConnectStore asks for the one product and not for this one.
        Assert.Null(store.FindProduct("hard_500"));
    }

    [Fact]
    public void An_advert_takes_three_real_seconds_also_while_the_game_is_paused()
    {
        var adverts = LoadedAdverts();
        // Stops game time, so the advert can end only if it counts real time: 2.9 seconds is still
        // too early, and 2.9 + 0.25 = 3.15 is past the three.
        GameTime.Scale = 0;

        adverts.Show(Unit, this);
        _game.Run(2.9f);
        Assert.Equal(["started"], _answers);
        _game.Run(0.25f);

        Assert.Equal(["started", "Completed"], _answers);
        Assert.Null(_game.Find<AdvertCard>());
    }

    [Fact]
    public void An_advert_that_is_made_to_fail_shows_no_card()
    {
        var adverts = LoadedAdverts();
        adverts.ShowFailure = AdvertError.Internal;

        adverts.Show(Unit, this);
        _game.Frames(3);

        // The failure has to come instead of "started", not after it.
        Assert.Equal(["Internal"], _answers);
        Assert.Null(_game.Find<AdvertCard>());
    }

    [Fact]
    public void A_review_ends_when_the_thank_you_card_is_closed()
    {
        // The task is kept and not awaited, since it can end only through the click and the frames
        // that this method runs further down.
        var review = _game.Resolve<DesktopReview>().LaunchAsync(new ReviewTicket());
        _game.Run(0.5f);
        Assert.False(review.IsCompleted);

        _game.Click(_game.Find<ThankYouCard>()!.CloseButton);
        _game.Frames(2);

        Assert.True(review.IsCompletedSuccessfully);
    }

    [Fact]
    public void Every_offer_sold_for_real_money_is_on_the_shelves()
    {
        // Gives the game's own store connection time to finish, as prices are known only after it.
        _game.Frames(3);
        var offers = _game.Resolve<IShopOfferStorage>().GetAllOffers().Where(offer => offer.Price.IsFiat);

        Assert.All(offers, offer => Assert.NotNull(_game.Resolve<IAP>().GetPrice(offer.Price.Sku!)));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Failure reasons are recorded under their enum names, so the expected words in the tests have
    /// to match those names exactly.
    /// </summary>
    void IStoreListener.OnInitialized(IStoreController controller) => _answers.Add("initialized");

    void IStoreListener.OnInitializationFailed(StoreFailureReason reason) => _answers.Add($"{reason}");

    void IStoreListener.OnPurchased(StoreProduct product, string receipt) => _answers.Add("purchased");

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) => _answers.Add($"{reason}");

    void IAdvertShowListener.OnShowStarted(string unitId) => _answers.Add("started");

    void IAdvertShowListener.OnShowClicked(string unitId) => _answers.Add("clicked");

    void IAdvertShowListener.OnShowFailed(string unitId, AdvertError error, string message) => _answers.Add($"{error}");

    void IAdvertShowListener.OnShowCompleted(string unitId, AdvertCompletion state) => _answers.Add($"{state}");

    private DesktopStore ConnectStore(StoreFailureReason? failure = null)
    {
        // The game connects first, and the test then takes its place as the listener.
        _game.Frames(3);
        var store = _game.Resolve<DesktopStore>();
        // Has to be set before Initialize, which is what it affects. The default null also wipes a
        // failure left by an earlier call, so a second connect succeeds.
        store.InitializationFailure = failure;
        store.Initialize([Product], this);
        // The answer arrives during these frames, so callers find it in _answers already.
        _game.Frames(3);
        return store;
    }

    /// <summary>The game's own advertiser starts the service and loads an advert.</summary>
    private DesktopAdverts LoadedAdverts()
    {
        _game.Run(1.5f);
        return _game.Resolve<DesktopAdverts>();
    }
}
