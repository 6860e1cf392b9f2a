/*
 * Shows one money reward as an icon and an amount; PvpSeasonRewardsElement creates one for each
 * sum in its tier.
 */
using System.Globalization;
using Standfast.Engine.Ui;
using Standfast.Money;
using Standfast.Rewards;
using Standfast.UI.Core;

namespace Standfast.UI.Pvp;

/// <summary>One sum of a season's prize.</summary>
public sealed class PvpSeasonRewardMoney : UIBase, IView<MoneyReward>
{
    [Designer] private Image _moneyIcon = null!;
    [Designer] private Label _amount = null!;

    private MoneySettingsStorage _moneySettingsStorage = null!;

    public void Construct(MoneySettingsStorage moneySettingsStorage) => _moneySettingsStorage = moneySettingsStorage;

    public void SetContent(MoneyReward content)
    {
        // The icon belongs to the currency, not to the reward, so the MoneyId needs an entry in
        // the settings.
        _moneyIcon.Sprite = _moneySettingsStorage.MoneySettings[content.MoneyId].Icon;
        _amount.Text = content.Amount.ToString(CultureInfo.InvariantCulture);
    }
}
