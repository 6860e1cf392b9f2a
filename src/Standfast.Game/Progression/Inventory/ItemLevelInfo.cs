using Standfast.Money;

namespace Standfast.Inventory;

/// <summary>One level of an item.</summary>
public sealed class ItemLevelInfo
{
    [Designer] private string _itemLevelId = "";
    [Designer] private Price _upgradePrice = new();

    public string ItemLevelId => _itemLevelId;

    /// <summary>The price of merging two copies of this level into the next.</summary>
    public Price UpgradePrice => _upgradePrice;
}

/// <summary>What one level of an armour piece gives while it is worn.</summary>
public sealed class ArmorInfo
{
    [Designer] private int _healthIncrease;

    public int HealthIncrease => _healthIncrease;
}

/// <summary>Marks an item level as a weapon's. Its stats are in the weapon settings, under the same id.</summary>
public sealed class WeaponInfo;
