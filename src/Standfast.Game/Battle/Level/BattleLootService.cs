using Standfast.State;
using Standfast.State.States;

namespace Standfast.Levels;

public readonly record struct BattleMoneyAdded(string MoneyId, int Amount);

/// <summary>The money gathered during a run. It reaches the wallet only when the run stops.</summary>
public sealed class BattleLootService(UserStateService userStateService, SignalBus bus)
{
    public IReadOnlyDictionary<string, MoneyInfo> Loot => userStateService.Battle.Loot;

    public void AddBattleMoney(string moneyId, int amount)
    {
        userStateService.Battle.AddMoney(moneyId, amount);
        bus.Fire(new BattleMoneyAdded(moneyId, amount));
    }

    public int GetBattleMoney(string moneyId) => Loot.GetValueOrDefault(moneyId)?.Amount ?? 0;
}
