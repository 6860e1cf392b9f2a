using System.Globalization;
using Standfast.Engine.Ui;
using Standfast.Money;
using Standfast.Shop;
using Standfast.UI.Core;

namespace Standfast.UI.Widgets;

/// <summary>A price: an amount with its currency, the store's own text, or the picture of an advert alone.</summary>
public sealed class PriceView : UIComponentBase
{
    [Designer] private Label _value = null!;
    [Designer] private Image _currencyIcon = null!;

    private MoneySettingsStorage _moneySettingsStorage = null!;
    private ShopService _shopService = null!;

    public void Construct(MoneySettingsStorage moneySettingsStorage, ShopService shopService)
    {
        _moneySettingsStorage = moneySettingsStorage;
        _shopService = shopService;
    }

    public void SetContent(Price price)
    {
        // The two lie in a centred row, so one that is left alone moves to the middle.
        _currencyIcon.Node.Active = !price.IsFiat;
        _value.Node.Active = !price.IsAd;
        if (price.IsFiat)
        {
            _value.Text = _shopService.GetPriceString(price.Sku!) ?? "";
            return;
        }

        if (!_moneySettingsStorage.MoneySettings.TryGetValue(price.MoneyId, out var money))
        {
            throw new ArgumentOutOfRangeException(
                nameof(price), $"Money '{price.MoneyId}' does not have settings in MoneySettingsStorage");
        }

        _currencyIcon.Sprite = money.Icon;
        _value.Text = price.Amount.ToString(CultureInfo.InvariantCulture);
    }
}
