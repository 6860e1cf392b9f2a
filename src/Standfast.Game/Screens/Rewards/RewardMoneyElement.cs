/*
 * Shows a money reward in the reward window, with the icon taken from the money settings and the
 * amount written in invariant format.
 */
using System.Globalization;
using Standfast.Engine.Ui;
using Standfast.Money;
using Standfast.Rewards;

namespace Standfast.UI.Rewards;

/// <summary>An amount of money under the picture of its currency.</summary>
public sealed class RewardMoneyElement : RewardElement<MoneyReward>
{
    [Designer] private Image _moneyIcon = null!;
    [Designer] private Label _amount = null!;

    private MoneySettingsStorage _moneySettingsStorage = null!;

    public void Construct(MoneySettingsStorage moneySettingsStorage) => _moneySettingsStorage = moneySettingsStorage;

    protected override void SetContent(MoneyReward reward)
    {
        // The lookup goes by MoneyId, so each currency given as a reward needs an entry in the
        // settings.
        _moneyIcon.Sprite = _moneySettingsStorage.MoneySettings[reward.MoneyId].Icon;
        _amount.Text = reward.Amount.ToString(CultureInfo.InvariantCulture);
    }
}
