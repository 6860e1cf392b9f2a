/*
 * Shows one shop offer and raises Click with that offer when the card is clicked. SetContent fills
 * the card and remembers the offer, so it must run before a click can be passed on. The hint parts
 * are optional: where a template leaves them out, the hint text, its subscription and its toggle
 * are each skipped.
 */
using Standfast.Engine.Graphics;
using Standfast.Engine.Ui;
using Standfast.Resources;
using Standfast.Rewards;
using Standfast.Shop;
using Standfast.UI.Core;
using Standfast.UI.Widgets;

namespace Standfast.UI.Shop;

/// <summary>The card of one offer. Only the card of a crate has the hint that tells what may be inside.</summary>
public sealed class ShopOfferView : UIComponentBase, IView<ShopOffer>
{
    [Designer] private Label _title = null!;
    [Designer] private Image _icon = null!;
    [Designer] private PriceView _price = null!;
    [Designer] private Graphic _frame = null!;
    [Designer] private Label _extraValue = null!;
    [Designer] private Node _extraValueContainer = null!;
    [Designer] private UIButton? _hintButton;
    [Designer] private Label? _hintText;
    [Designer] private Node? _hintContainer;

    private IResourcesManager _resourcesManager = null!;
    private RewardDescriptionHelper _rewardDescriptionHelper = null!;

    /// <summary>
    /// PageShop listens here to start a purchase; the event carries the offer, so one handler
    /// serves all cards.
    /// </summary>
    public event Action<ShopOffer>? Click;

    public ShopOffer Offer { get; private set; } = null!;

    public UIButton? HintButton => _hintButton;

    public void Construct(IResourcesManager resourcesManager, RewardDescriptionHelper rewardDescriptionHelper)
    {
        _resourcesManager = resourcesManager;
        _rewardDescriptionHelper = rewardDescriptionHelper;
    }

    public void SetContent(ShopOffer content)
    {
        Offer = content;
        _title.Text = content.Title;
        _icon.Sprite = _resourcesManager.Load<Sprite>(content.Icon);
        _frame.Color = content.FrameColor;
        _price.SetContent(content.Price);
        // An offer with no extra text hides the container too, so no empty badge is left on the
        // card.
        _extraValueContainer.Active = !string.IsNullOrEmpty(content.Extra);
        _extraValue.Text = content.Extra;
        // Without a hint label the right side is not evaluated either, so no description is built.
        _hintText?.Text = _rewardDescriptionHelper.GetDescription(content.Reward);
    }

    protected override void Subscribe()
    {
        if (_hintButton is not null)
        {
            Subscriptions.Click(_hintButton, ToggleHint);
        }
    }

    protected override void PointerClicked() => Click?.Invoke(Offer);

    private void ToggleHint() => _hintContainer?.Active = !_hintContainer.Active;
}
