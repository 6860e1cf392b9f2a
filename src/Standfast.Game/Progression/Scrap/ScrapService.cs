/*
 * Opens scrap boxes in list order, with ScrapNumber in the user state as both the count of opened
 * boxes and the index of the next. PurchaseNext checks the price, opens the chest, moves the
 * counter, spends the scrap, then shows, announces and saves the result.
 */
using Standfast.Money;
using Standfast.Rewards;
using Standfast.State;

namespace Standfast.Scrap;

/// <summary>Trades the scrap that runs bring home for the next box of the list.</summary>
public sealed class ScrapService(
    UserStateService stateService,
    IScrapSettings settings,
    ChestService chestService,
    Cashier cashier,
    ChestOpenVisualizer chestOpenVisualizer,
    SignalBus bus)
{
    private readonly UserStateService _stateService = stateService;
    private readonly IScrapSettings _settings = settings;
    private readonly ChestService _chestService = chestService;
    private readonly Cashier _cashier = cashier;
    private readonly ChestOpenVisualizer _chestOpenVisualizer = chestOpenVisualizer;
    private readonly SignalBus _bus = bus;

    public int GetScrapAmount() => _cashier.GetAmount(MoneyAlias.Scrap);

    /// <summary>
    /// With 3 boxes, a ScrapNumber of 5 gives index 2, the last box. The list needs at least one
    /// box, or Clamp throws on a maximum of -1.
    /// </summary>
    public IScrapBoxInfo GetNextScrapBox() =>
        _settings.ScrapBoxes[Math.Clamp(_stateService.State.ScrapNumber, 0, _settings.ScrapBoxes.Count - 1)];

    public int GetNextRequired() => GetNextScrapBox().RequiredScrapValue;

    public bool CanPurchase() => GetScrapAmount() >= GetNextRequired();

    /// <summary>Opens the next box; false when the scrap does not suffice.</summary>
    public async Task<bool> PurchaseNext(RewardsContext context)
    {
        if (!CanPurchase())
        {
            return false;
        }

        // Taken before the counter moves, since afterwards the price and the chest would be those
        // of the following box.
        var box = GetNextScrapBox();
        _chestService.Open(box.Chest, context);

        // The postfix increment yields the old count: the first box is announced as 0 but named 1
        // in the payload.
        var openedBefore = _stateService.State.ScrapNumber++;
        var payload = new CashOperationPayload($"purchase_scrap_chest_{openedBefore + 1}");
        _cashier.Spend(MoneyAlias.Scrap, box.RequiredScrapValue, payload);

        _chestOpenVisualizer.PlayAll();
        _bus.Fire(new ScrapChestPurchased(openedBefore, box.RequiredScrapValue, box.Chest));
        await _stateService.SaveSafe();
        return true;
    }
}
