/*
 * Builds a card for each active offer when the page is activated, and removes the cards when it
 * unsubscribes. A click on a card starts Buy, which shows a throbber during the purchase and then
 * reports the result. A refused purchase and an exception both end in a message box and an error
 * in the log, while a success is only logged.
 */
using Standfast.Rewards;
using Standfast.Settings;
using Standfast.Shop;
using Standfast.Texts;
using Standfast.UI.Core;
using Standfast.UI.Lobby;
using Standfast.Utils;

namespace Standfast.UI.Shop;

/// <summary>The lobby page that lists the active offers by category, and buys the one that is clicked.</summary>
public sealed class PageShop : LobbyPage
{
    /// <summary>
    /// Holds the cards on show by offer, for detaching their handlers and for finding the position
    /// of the one being bought.
    /// </summary>
    private readonly Dictionary<ShopOffer, ShopOfferView> _views = [];

    [Designer] private SerializableDictionary<string, ShopOfferSettings> _offerSettings = new();

    private ShopService _shopService = null!;
    private IFactory<Template<ShopOfferView>, ShopOfferView> _offerViewFactory = null!;
    private UIManager _uiManager = null!;
    private Localizer _localizer = null!;

    public void Construct(
        ShopService shopService,
        IFactory<Template<ShopOfferView>, ShopOfferView> offerViewFactory,
        UIManager uiManager,
        Localizer localizer)
    {
        _shopService = shopService;
        _offerViewFactory = offerViewFactory;
        _uiManager = uiManager;
        _localizer = localizer;
    }

    protected override void Activate() => RefreshContent();

    protected override void Unsubscribe() => Clear();

    private void RefreshContent()
    {
        // Old cards go first, so that a repeated activation does not list the offers twice.
        Clear();
        foreach (var (category, settings) in _offerSettings.Dictionary)
        {
            foreach (var offer in _shopService.GetActiveOffers(category))
            {
                var card = ViewFactoryHelper.CreateView(_offerViewFactory, settings.Template, settings.Parent, offer);
                card.Click += OnShopOfferViewClick;
                _views[offer] = card;
            }
        }
    }

    private void Clear()
    {
        foreach (var card in _views.Values)
        {
            card.Click -= OnShopOfferViewClick;
        }

        foreach (var settings in _offerSettings.Dictionary.Values)
        {
            // This empties the whole parent, so nothing but cards should be placed under it.
            settings.Parent.DestroyChildren();
        }

        _views.Clear();
    }

    /// <summary>
    /// The click event cannot await, so the task is let go; Buy catches exceptions itself, as no
    /// caller would see them.
    /// </summary>
    private void OnShopOfferViewClick(ShopOffer offer) => Buy(offer).Forget();

    private async Task Buy(ShopOffer offer)
    {
        try
        {
            Report(offer, await PurchaseWhileBusy(offer));
        }
        catch (Exception error)
        {
            ShowFailure(_localizer.Format("purchaseOfferException"));
            Log.Error($"Error when purchasing offer '{offer}': {error}");
        }
    }

    private async Task<PurchaseResult> PurchaseWhileBusy(ShopOffer offer)
    {
        var throbber = _uiManager.ActivatePopup<ThrobberPopup>(new ThrobberPopupSetup());
        try
        {
            // The await must stay inside the try: returning the bare task would run the finally
            // block, and close the throbber, before the purchase is done.
            return await _shopService.Purchase(offer, RewardsContext.From(_views[offer].Node.Position));
        }
        finally
        {
            // Whoever closes all popups while the store is thinking has closed this one too.
            if (!throbber.IsDestroyed)
            {
                _uiManager.Deactivate(throbber);
            }
        }
    }

    private void Report(ShopOffer offer, PurchaseResult result)
    {
        if (result.IsOk)
        {
            Log.Info($"Purchased offer '{offer}'");
            return;
        }

        // A result code without a translation is shown as it is, so the player still gets a
        // reason.
        var reason = _localizer.TryGet(result.Code, out var text) ? text : result.Code;
        ShowFailure(_localizer.Format("purchaseOfferErrorFormat", reason));
        Log.Error($"Purchasing offer '{offer}' failed with result [{result}] '{reason}'");
    }

    private void ShowFailure(string message) => _uiManager.ActivatePopup<MessageBoxPopup>(MessageBoxPopupSetup.Failure(message));

    /// <summary>Where the cards of one category go, and what they look like.</summary>
    public sealed class ShopOfferSettings
    {
        public Node Parent { get; set; } = null!;

        public Template<ShopOfferView> Template { get; set; } = null!;
    }
}
