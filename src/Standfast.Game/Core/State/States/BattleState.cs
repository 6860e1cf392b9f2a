using System.Runtime.Serialization;
using Standfast.Utils;
using static System.FormattableString;

namespace Standfast.State.States;

/// <summary>The running campaign: what the hero carries from one level to the next.</summary>
[DataContract]
public sealed class BattleState
{
    [DataMember(Name = "Loot")] private Dictionary<string, MoneyInfo> _loot = [];

    [DataMember] public GameMode Mode { get; set; }

    /// <summary>Battle experience, which buys this run's perks.</summary>
    [DataMember] public float Experience { get; set; }

    /// <summary>Account experience, paid out when the run ends.</summary>
    [DataMember] public int PlayerExperience { get; set; }

    [DataMember] public int PickedPerks { get; set; }
    [DataMember] public WeaponState? Weapon { get; set; }
    [DataMember] public PlayerState? Player { get; set; }
    [DataMember] public PerksState? Perks { get; set; }
    [DataMember] public bool IsNewRecord { get; set; }
    [DataMember] public int TotalDurationSeconds { get; set; }
    [DataMember] public List<string> PlayedLevels { get; set; } = [];

    public IReadOnlyDictionary<string, MoneyInfo> Loot => _loot;

    public DateTime CurrentLevelStart { get; set; }

    public void AddMoney(string moneyId, int amount)
    {
        // A pot that wrapped round would take from the wallet when the run is paid out.
        var money = _loot.EnsureKey(moneyId, static _ => new MoneyInfo());
        money.Amount = Maths.SaturatingAdd(money.Amount, amount);
        Log.Info(Invariant($"Added {amount} of {moneyId}. Total is {money.Amount}"));
    }

    /// <summary>Takes out the loot that a damaged save holds as nothing, and gives the money ids it stood under.</summary>
    public IReadOnlyList<string> RemoveMissingLoot()
    {
        // A null read into the loot leaves no map at all.
        _loot ??= [];
        var missing = _loot.Where(entry => entry.Value is null).Select(entry => entry.Key).ToList();
        missing.ForEach(moneyId => _loot.Remove(moneyId));
        return missing;
    }

    public void AddBattleExperience(float amount)
    {
        Experience += amount;
        Log.Info(Invariant($"Added {amount} experience. Total is {Experience}"));
    }

    /// <summary>Shares the weapon's list of modifier keys, so that a modifier added later is recorded too.</summary>
    public void ChangeWeapon(IModifiedWeapon weapon) => Weapon = new WeaponState(weapon.BaseSettingsKey, weapon.ModifierKeys);
}

/// <summary>The kind of run.</summary>
public enum GameMode
{
    Campaign,
}
