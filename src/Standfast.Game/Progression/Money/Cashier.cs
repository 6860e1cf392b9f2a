using Standfast.State;
using Standfast.State.States;
using Standfast.Utils;
using static System.FormattableString;

namespace Standfast.Money;

/// <summary>The player's wallet. It never saves: a change reaches the file together with whatever it paid for.</summary>
public sealed class Cashier(UserStateService userStateService, SignalBus bus)
{
    private readonly UserStateService _userStateService = userStateService;
    private readonly SignalBus _bus = bus;

    private Dictionary<string, MoneyInfo> Wallet => _userStateService.State.Wallet.MoneyInfo;

    public int GetAmount(string moneyId) => GetOrCreateInfo(moneyId).Amount;

    public bool Has(Price price) => price.IsFiat || price.IsAd
        ? throw new InvalidOperationException($"Can't check '{price.MoneyId}' balance")
        : GetAmount(price.MoneyId) >= price.Amount;

    public void Add(string moneyId, int amount, CashOperationPayload payload)
    {
        // A balance stops at its largest value rather than wrapping round to a debt, and what is told is what it really
        // grew by: the coins that fly and the analytics must not count money that never arrived.
        var money = GetOrCreateInfo(moneyId);
        var before = money.Amount;
        money.Amount = Maths.SaturatingAdd(before, amount);
        _bus.Fire(new MoneyAdded(moneyId, money.Amount - before, payload));
    }

    public void Spend(string moneyId, int amount, CashOperationPayload payload)
    {
        var money = GetOrCreateInfo(moneyId);
        if (money.Amount < amount)
        {
            throw new ArgumentException(Invariant($"Need {amount} {moneyId}, but only {money.Amount} is available"));
        }

        money.Amount -= amount;
        _bus.Fire(new MoneySpent(moneyId, amount, payload));
    }

    public void Spend(Price price, CashOperationPayload payload) => Spend(price.MoneyId, price.Amount, payload);

    public bool TrySpend(Price price, CashOperationPayload payload)
    {
        if (!Has(price))
        {
            return false;
        }

        Spend(price, payload);
        return true;
    }

    private MoneyInfo GetOrCreateInfo(string moneyId) => Wallet.EnsureKey(moneyId, static _ => new MoneyInfo());
}
