using static System.FormattableString;

namespace Standfast.Rewards;

/// <summary>Something the player can be given. It is data only: the issuer of its kind does the giving.</summary>
public interface IReward
{
    /// <summary>Whether a chest that yields it is opened in the reward window.</summary>
    bool Visualize { get; }
}

/// <summary>Money, paid at once or, as loot, when the run ends.</summary>
public sealed class MoneyReward : IReward
{
    [Designer] private string? _rewardId;
    [Designer] private string _moneyId = "";
    [Designer] private int _amount;
    [Designer] private bool _isLoot;

    /// <summary>The reason that the wallet reports for the gain.</summary>
    public string? RewardId => _rewardId;

    public string MoneyId => _moneyId;
    public int Amount => _amount;
    public bool IsLoot => _isLoot;
    public bool Visualize => false;

    public override string ToString() => Invariant($"MoneyId: {MoneyId}, Amount: {Amount}, IsLoot: {IsLoot}");
}

/// <summary>A reward that is nothing but a number of points.</summary>
public abstract class AmountReward : IReward
{
    [Designer] private int _amount;

    public int Amount => _amount;
    public bool Visualize => false;

    public override string ToString() => Invariant($"Amount: {Amount}");
}

/// <summary>Experience towards this run's next perk.</summary>
public sealed class BattleExperienceReward : AmountReward;

/// <summary>Experience for the account, paid when the run ends.</summary>
public sealed class PlayerExperienceReward : AmountReward;

/// <summary>A weapon or a piece of armour, by its item-level id.</summary>
public sealed class ItemReward : IReward
{
    [Designer] private string _itemLevel = "";

    public string ItemLevel => _itemLevel;
    public bool Visualize => true;

    public override string ToString() => $"ItemLevel: {ItemLevel}";
}

/// <summary>Energy, which may exceed the maximum.</summary>
public sealed class EnergyReward : AmountReward;

/// <summary>A perk for the current run.</summary>
public sealed class PerkReward : IReward
{
    [Designer] private string _perkId = "";

    public string PerkId => _perkId;
    public bool Visualize => false;

    public override string ToString() => $"PerkId: {PerkId}";
}
