/*
 * Checks buying an offer with a balance, through the store or for an advert, and how a chest is
 * described. Platform plays the store and the advert service: the game hands it listeners, and the
 * test calls them back when it wants an answer. Buy starts a purchase and returns its task; Finish
 * runs frames until the task ends. Between the two a test can therefore confirm, cancel or repeat
 * the answer.
 */
using Standfast.Ads;
using Standfast.Energy;
using Standfast.Engine.Services;
using Standfast.Rewards;
using Standfast.Shop;

namespace Standfast.Tests.Progression;

public sealed class ShopTests : IDisposable
{
    private readonly Platform _platform = new();
    private readonly TestGame _game;
    private readonly List<ShopOfferStage> _stages;

    public ShopTests()
    {
        // Platform must be among the installers before the game starts, because the start already
        // hands it the store and advert listeners that the tests use.
        _game = TestGame.Start(configure: options => options with { Installers = [.. options.Installers, _platform] });
        _stages = _game.Watch<ShopOfferStage>();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// One coin short is refused and one more is enough. The refused try stops at its charge stage,
    /// so issued_reward appears once.
    /// </summary>
    [Fact]
    public void An_offer_for_a_balance_is_refused_until_it_can_be_paid_and_is_then_saved()
    {
        var price = Offer("soft_600").Price;
        _game.Give(price.MoneyId, price.Amount - 1);
        Assert.Same(PurchaseResult.NotEnoughMoney, Finish(Buy("soft_600")));

        _game.Give(price.MoneyId, 1);
        Assert.Same(PurchaseResult.Ok, Finish(Buy("soft_600")));

        Assert.Equal((600, 0), (_game.Saved.Wallet.MoneyInfo["soft"].Amount, _game.Balance(price.MoneyId)));
        Assert.Equal(
            ["purchase_started", "charged_NotEnoughMoney", "purchase_started", "charged_Ok", "issued_reward"],
            _stages.Select(stage => stage.Stage));
    }

    [Fact]
    public void The_store_sells_one_product_at_a_time_and_its_receipt_stays_out_of_the_log()
    {
        // Prices come from the store, so there is none before OnInitialized.
        Assert.Null(_game.Resolve<ShopService>().GetPriceString("hard_100"));
        _platform.Store.OnInitialized(_platform);

        var purchase = Buy("hard_100");
        // No frame runs before this line, so the refusal must already be in the returned task. A
        // task wraps its error in an AggregateException, hence the InnerException.
        Assert.IsType<InvalidOperationException>(Buy("hard_500").Exception?.InnerException);
        _platform.Store.OnPurchased(_platform.Pending, "secret-receipt");
        // The same purchase is reported twice, and the second report must not pay another 100.
        _platform.Store.OnPurchased(_platform.Pending, "secret-receipt");

        Assert.Same(PurchaseResult.Ok, Finish(purchase));
        Assert.Equal(100, _game.Balance("hard"));
        Assert.DoesNotContain(_game.Logged, entry => entry.Message.Contains("secret"));
    }

    [Fact]
    public void A_cancelled_purchase_gives_nothing_and_says_why()
    {
        _platform.Store.OnInitialized(_platform);
        var purchase = Buy("hard_100");

        _platform.Store.OnPurchaseFailed(_platform.Pending, PurchaseFailureReason.UserCancelled);

        // The result carries the store's reason behind c_, so it is compared by value and not with
        // Same.
        Assert.Equal(new PurchaseResult(PurchaseResult.PurchaseStatus.Exception, "c_UserCancelled"), Finish(purchase));
        Assert.Equal(0, _game.Balance("hard"));
        _game.TakeError("Purchase failed");
    }

    [Fact]
    public void The_store_is_given_up_after_three_attempts()
    {
        // The start makes the first attempt, and a failure brings the next until the limit is
        // reached. Three failures therefore go with three attempts and not four.
        for (var i = 0; i < StoreIap.MaxInitializationCount; i++)
        {
            _platform.Store.OnInitializationFailed(StoreFailureReason.PurchasingUnavailable);
        }

        Assert.Equal((3, true), (_platform.StoreAttempts, _game.Resolve<StoreIap>().IsFailed));
        Assert.Equal("Purchasing system is not initialized", Buy("hard_100").Exception?.InnerException?.Message);
        _game.TakeError("Purchas");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_advert_pays_only_when_it_was_shown_and_the_next_is_loaded_either_way(bool isShown)
    {
        Assert.Same(PurchaseResult.AdsNotShown, Finish(Buy("energy_5_ad")));
        var (stages, shown) = (_game.Watch<AdsStage>(), _game.Watch<AdsShown>());
        var energy = _game.Resolve<EnergyService>();
        var before = energy.GetAmount();
        _platform.Loading!.OnLoaded("unit");
        // Cleared so that a later value can only come from a new Load, which the last line waits
        // for.
        _platform.Loading = null;

        var purchase = Buy("energy_5_ad");
        if (isShown)
        {
            // A skipped advert was still shown, so it must pay as well.
            _platform.Showing.OnShowCompleted("unit", AdvertCompletion.Skipped);
        }
        else
        {
            _platform.Showing.OnShowFailed("unit", AdvertError.Internal, "no picture");
            _game.TakeError("failed showing");
        }

        Assert.Equal(isShown, Finish(purchase).IsOk);
        Assert.Equal(isShown ? (before + 5, 1) : (before, 0), (energy.GetAmount(), shown.Count));
        Assert.Equal(["loaded", isShown ? "show_completed" : "show_failed"], stages.Select(stage => stage.Stage));
        _game.RunUntil(() => _platform.Loading is not null, seconds: 1.1f);
    }

    [Fact]
    public void Only_the_last_request_for_an_advert_hears_its_end_and_not_while_the_game_is_paused()
    {
        _platform.Loading!.OnLoaded("unit");
        List<string> answers = [];
        var advertiser = _game.Resolve<IAdvertiser>();
        advertiser.ShowAds("first", watched => answers.Add($"first {watched}"));
        advertiser.ShowAds("second", watched => answers.Add($"second {watched}"));

        // The answer waits for game time to move, so at scale 0 the frames run below deliver
        // nothing. The request named second has replaced first, whose callback stays silent even
        // afterwards.
        GameTime.Scale = 0;
        _platform.Showing.OnShowCompleted("unit", AdvertCompletion.Completed);
        _game.Run(1);
        Assert.Empty(answers);

        GameTime.Scale = 1;
        _game.Run(0.2f);
        Assert.Equal(["second True"], answers);
    }

    /// <summary>
    /// The range runs from the group with the fewest items to the one with the most, and energy
    /// does not count as an item. In the first row the groups hold 1 and 2, and Common is named
    /// before Rare although it appears later. With no groups the list of rarities is empty, which
    /// leaves two spaces.
    /// </summary>
    [Theory]
    [InlineData(
        "[{ rewards: [!ItemReward { itemLevel: rareBody_1 }, !EnergyReward { amount: 1 }] }, "
            + "{ rewards: [!ItemReward { itemLevel: commonBody_1 }, !ItemReward { itemLevel: rareBody_2 }] }]",
        "Contains 1-2 of Common, Rare items")]
    [InlineData(
        "[{ rewards: [!EnergyReward { amount: 1 }] }, { rewards: [!ItemReward { itemLevel: rareBody_1 }, !ItemReward { itemLevel: rareBody_2 }] }]",
        "Contains 0-2 of Rare items")]
    [InlineData("[]", "Contains 0-0 of  items")]
    public void A_chest_is_described_by_its_item_counts_and_rarities(string groups, string description)
    {
        var chest = _game.Host.Library.Parse<RewardChestSerializable>($"rewards: {groups}");

        Assert.Equal(description, _game.Resolve<RewardDescriptionHelper>().GetDescription(chest));
    }

    private static ShopOffer Offer(string id) => ShopOfferStorage.Instance.GetShopOffer(id);

    private Task<PurchaseResult> Buy(string id) => _game.Resolve<ShopService>().Purchase(Offer(id), RewardsContext.Empty);

    /// <summary>
    /// Result is read only after completion, so it does not block. A failed task would throw here,
    /// which is why tests of such a failure look at Exception instead.
    /// </summary>
    private PurchaseResult Finish(Task<PurchaseResult> purchase)
    {
        _game.RunUntil(() => purchase.IsCompleted);
        return purchase.Result;
    }

    /// <summary>A store and an advert service that answer only when the test does it for them.</summary>
    private sealed class Platform : IInstaller, IStoreService, IStoreController, IAdvertService
    {
        private IReadOnlyList<string> _products = [];

        /// <summary>
        /// Null until the game has called Initialize, just as Pending and Showing are until a
        /// purchase or a show has begun.
        /// </summary>
        public IStoreListener Store { get; private set; } = null!;
        public int StoreAttempts { get; private set; }
        public StoreProduct Pending { get; private set; } = null!;
        public IAdvertLoadListener? Loading { get; set; }
        public IAdvertShowListener Showing { get; private set; } = null!;
        public bool IsSupported => true;
        public bool IsInitialized { get; private set; }

        public void InstallBindings(Bindings bindings) => bindings.Instance(this);

        /// <summary>
        /// Counts the store's attempts without answering any. The overload with a game id belongs
        /// to the advert service and only marks it ready.
        /// </summary>
        public void Initialize(IReadOnlyList<string> consumableIds, IStoreListener listener) =>
            (_products, Store, StoreAttempts) = (consumableIds, listener, StoreAttempts + 1);

        public StoreProduct? FindProduct(string id) => _products.Contains(id) ? new StoreProduct(id, id, id, "1.00", true) : null;

        public void StartPurchase(StoreProduct product) => Pending = product;

        public void Initialize(string gameId, bool testMode, IAdvertInitializationListener listener) => IsInitialized = true;

        public void Load(string unitId, IAdvertLoadListener listener) => Loading = listener;

        public void Show(string unitId, IAdvertShowListener listener) => Showing = listener;
    }
}
