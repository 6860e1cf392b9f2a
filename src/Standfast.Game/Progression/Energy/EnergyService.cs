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

    /// <summary>How far ahead a store of an empty bar puts the due date, which is as far as any store puts it.</summary>
    private TimeSpan WholeRecovery => _energySettings.OneEnergyRecover * (_energySettings.Max + 1);

    /// <summary>The latest due date that a store could write now.</summary>
    public DateTime LatestRecoverDateTime => _timeManager.Now + WholeRecovery;

    /// <summary>The most energy above the bar that purchases and rewards can bring.</summary>
    public int LargestExtra => _energySettings.Largest - _energySettings.Max;

    public int GetLeftToRecover()
    {
        // The clock may have been put back since the last read, while the game ran.
        if (MendDue() is { } mended)
        {
            Log.Warning($"The clock was put back: {mended}");
        }

        // Read at the very moment it was set, a whole recovery counts one period more than the bar holds.
        return Math.Clamp((int)((Energy.RecoverDateTime - _timeManager.Now) / _energySettings.OneEnergyRecover), 0, _energySettings.Max);
    }

    /// <summary>
    /// A clock that ran ahead and was then put right leaves energy due later than any store puts it, and the bar would stay
    /// empty until the clock caught up. Such a date is brought back to the latest that a store could write now, from which
    /// the bar fills as from nothing. Says what it changed, if anything.
    /// </summary>
    public string? MendDue()
    {
        var latest = LatestRecoverDateTime;
        if (Energy.RecoverDateTime <= latest)
        {
            return null;
        }

        var mended = FormattableString.Invariant($"energy due at {Energy.RecoverDateTime:O} was later than {latest:O}");
        Energy.RecoverDateTime = latest;
        return mended;
    }

    /// <summary>Never below zero.</summary>
    public int GetAmount() => Maths.SaturatingAdd(_energySettings.Max - GetLeftToRecover(), Energy.Extra);

    public (int Current, int Max) GetCurrentEnergy() => (GetAmount(), _energySettings.Max);

    public bool HasEnergy(int amount) => GetAmount() >= amount;

    public void AddEnergy(int amount) => ChangeEnergy(amount);

    public void SpendEnergy(int amount) => ChangeEnergy(-amount);

    public void ChangeEnergy(int delta)
    {
        var amount = GetAmount();

        // A gain stops at the largest amount. Energy beyond it, which only an edited record holds until the start mends it,
        // can still be spent.
        var changed = Math.Min(Maths.SaturatingAdd(amount, delta), Math.Max(amount, _energySettings.Largest));
        if (changed < 0)
        {
            throw new InvalidOperationException(FormattableString.Invariant($"Can't add {delta} energy to {amount}"));
        }

        SetAmount(changed);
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
