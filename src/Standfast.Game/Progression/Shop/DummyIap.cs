using static Standfast.Shop.PurchaseResult;

namespace Standfast.Shop;

/// <summary>A store for working without one: after a short wait, every purchase ends the same way.</summary>
public sealed class DummyIap(PurchaseStatus status) : IAP
{
    private static readonly TimeSpan Wait = TimeSpan.FromMilliseconds(2000);

    public async Task<PurchaseResult> Purchase(string sku)
    {
        await Task.Delay(Wait);
        return status switch
        {
            PurchaseStatus.Ok => Ok,
            PurchaseStatus.NotEnoughMoney => NotEnoughMoney,
            PurchaseStatus.Exception => throw new InvalidOperationException($"Can't purchase '{sku}'"),
            _ => throw new ArgumentOutOfRangeException(nameof(status), status, "A store never gives this status"),
        };
    }

    public string GetPrice(string sku) => "8.99 USD";
}
