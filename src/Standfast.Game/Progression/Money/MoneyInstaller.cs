using Standfast.Levels;

namespace Standfast.Money;

/// <summary>Binds the wallet and the loot of the current run.</summary>
public sealed class MoneyInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<Cashier>();
        bindings.Single(_ => MoneySettingsStorage.Instance);
        bindings.Single<BattleLootService>();

        bindings.Signal<MoneySpent>();
        bindings.Signal<MoneyAdded>();
        bindings.Signal<BattleMoneyAdded>();
    }
}
