using Standfast.Engine.Graphics;
using Standfast.Settings;

namespace Standfast.Money;

/// <summary>How each currency looks, by money id.</summary>
public sealed class MoneySettingsStorage : FixedPathSettingsAssetSingleton<MoneySettingsStorage>
{
    [Designer] private SerializableDictionary<string, MoneySettings> _moneySettings = new();

    public IReadOnlyDictionary<string, MoneySettings> MoneySettings => _moneySettings.Dictionary;
}

/// <summary>How one currency looks.</summary>
public sealed class MoneySettings
{
    public Sprite Icon { get; set; } = null!;
}
