/*
 * Shows one listing with a button to buy and one to cancel. OnCreate wires both to Close, which
 * destroys the sheet and completes Answer; the store opens the sheet, calls Show to fill it, and
 * then awaits that answer.
 */
using Standfast.Engine.Ui;
using Standfast.UI.Core;

namespace Standfast.Desktop.Services;

/// <summary>Asks whether to buy a product; the answer is true for yes.</summary>
public sealed class PurchaseSheet : ServiceCard<bool>
{
    [Designer] private Image _picture = null!;
    [Designer] private Label _title = null!;
    [Designer] private Label _description = null!;
    [Designer] private Label _price = null!;
    [Designer] private UIButton _buyButton = null!;
    [Designer] private UIButton _cancelButton = null!;

    public UIButton BuyButton => _buyButton;

    public UIButton CancelButton => _cancelButton;

    public void Show(StoreListing listing)
    {
        _picture.Sprite = listing.Picture;
        _title.Text = listing.Title;
        _description.Text = listing.Description;
        _price.Text = listing.Price;
    }

    protected override void OnCreate()
    {
        // Only the first answer counts, since Close uses TrySetResult.
        _buyButton.OnClick += () => Close(true);
        _cancelButton.OnClick += () => Close(false);
    }
}
