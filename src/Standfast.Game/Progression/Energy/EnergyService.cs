using Standfast.State;
using Standfast.State.States;
using Standfast.Timing;

namespace Standfast.Energy;

/// <summary>The energy that a run costs. The amount is worked out from the clock, so it grows while the game is closed.</summary>
public sealed class EnergyService(
    UserStateService userStateService,
    IEnergySettings energySettings,
    TimeManager timeManager,
    SignalBus bus)
{
    private readonly UserStateService _userStateService = userStateService;
    private readonly IEnergySettings _energySettings = energySettings;
    private readonly TimeManager _timeManager = timeManager;
    private readonly SignalBus _bus = bus;

    private EnergyState Energy => _userStateService.State.Energy;

    public int GetLeftToRecover() =>
        Math.Max(0, (int)((Energy.RecoverDateTime - _timeManager.Now) / _energySettings.OneEnergyRecover));

    public int GetAmount() => _energySettings.Max - GetLeftToRecover() + Energy.Extra;

    public (int Current, int Max) GetCurrentEnergy() => (GetAmount(), _energySettings.Max);

    public bool HasEnergy(int amount) => GetAmount() >= amount;

    public void AddEnergy(int amount) => ChangeEnergy(amount);

    public void SpendEnergy(int amount) => ChangeEnergy(-amount);

    public void ChangeEnergy(int delta)
    {
        // A clock that was set back reads as a debt, which must neither swallow bought energy nor refuse a free run.
        var amount = Math.Max(0, GetAmount());
        if (amount + delta < 0)
        {
            throw new InvalidOperationException(FormattableString.Invariant($"Can't add {delta} energy to {amount}"));
        }

        SetAmount(amount + delta);
        _bus.Fire(new EnergyChanged());
    }

    public void SetAmount(int amount)
    {
        // One period more than is missing, because the periods left are rounded down when they are read.
        var missing = _energySettings.Max - amount;
        Energy.RecoverDateTime = _timeManager.Now + _energySettings.OneEnergyRecover * (missing > 0 ? missing + 1 : 0);
        Energy.Extra = Math.Max(0, -missing);
        _userStateService.SaveSafe().Forget();
    }
}
