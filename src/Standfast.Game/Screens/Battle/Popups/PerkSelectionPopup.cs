/*
 * Deals a set of perk cards and closes once one is clicked. RefreshPerks builds the set when the
 * popup opens, after a watched advert and after a paid reshuffle, and each time it first calls
 * Clear to take down the old cards. Final clears them once more at the end. The cards report back
 * through two events, which are attached and detached together with the list.
 */
using Standfast.Audio;
using Standfast.Money;
using Standfast.Perks;
using Standfast.UI.Core;
using Standfast.UI.Widgets;
using Standfast.Utils;

namespace Standfast.UI.Battle;

public sealed class PerkSelectionSetup : AbstractUISetup;

/// <summary>Offers three perks for a battle level gained. The offer can be drawn again, for crystals or an advert.</summary>
public sealed class PerkSelectionPopup : AdvertPopup<PerkSelectionSetup>
{
    public const int PerkCount = 3;

    /// <summary>
    /// Serves both as the advert placement and as the label of the crystal payment, so changing it
    /// affects both.
    /// </summary>
    private const string ReshuffleId = "perksReshuffle";

    [Designer] private Template<PerkView> _perkViewTemplate = null!;
    [Designer] private Node _perkViewParent = null!;
    [Designer] private UIButton _adReshuffleButton = null!;
    [Designer] private UIButton _hardReshuffleButton = null!;
    [Designer] private PriceView _hardPrice = null!;
    [Designer] private Sound _openSound = null!;
    [Designer] private Sound _clickSound = null!;
    [Designer] private Sound _rewardSound = null!;

    private readonly List<PerkView> _perkViews = [];
    private PerksService _perksService = null!;
    private Cashier _cashier = null!;
    private IFactory<Template<PerkView>, PerkView> _perkViewFactory = null!;
    private int _lastFrameClickPlayed;

    public UIButton HardReshuffleButton => _hardReshuffleButton;

    public void Construct(PerksService perksService, Cashier cashier, IFactory<Template<PerkView>, PerkView> perkViewFactory) =>
        (_perksService, _cashier, _perkViewFactory) = (perksService, cashier, perkViewFactory);

    public override void Final() => Clear();

    protected override bool SetContent(PerkSelectionSetup content)
    {
        RefreshPerks();
        AudioPlayer.Play(_openSound);
        return true;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _adReshuffleButton.OnClick += () => WatchAdvert(ReshuffleId, RefreshPerks);
        _hardReshuffleButton.OnClick += OnHardReshuffleClick;
    }

    private void RefreshPerks()
    {
        Clear();
        // The loop follows what the service returns, so fewer than three perks simply make fewer
        // cards. Index supplies the order, counted from 0.
        foreach (var (order, perk) in _perksService.GetAvailablePerks(PerkCount).Index())
        {
            var card = _perkViewFactory.Create(_perkViewTemplate);
            card.Node.SetParent(_perkViewParent);
            card.OnClick += OnPerkViewClicked;
            card.SetContent(perk, order);
            // Attached after SetContent, so a change raised while the card is first being filled
            // makes no click sound.
            card.PerkChanged += OnPerkChanged;
            _perkViews.Add(card);
        }

        var price = _perksService.GetReshufflePrice();
        // The button is hidden when the player cannot pay. This is worked out again after each
        // reshuffle, because paying for one lowers the balance.
        _hardReshuffleButton.SetVisibility(_cashier.Has(price));
        _hardPrice.SetContent(price);
    }

    private void Clear()
    {
        foreach (var card in _perkViews)
        {
            card.OnClick -= OnPerkViewClicked;
            card.PerkChanged -= OnPerkChanged;
        }

        _perkViews.Clear();
        // Removes everything under the parent, not just the cards in the list, so other nodes
        // should not be placed there.
        _perkViewParent.DestroyChildren();
    }

    private void OnPerkChanged()
    {
        // Several cards may change in one frame. If three do so in frame 500, the first plays the
        // sound and the other two find the frame already noted.
        if (_lastFrameClickPlayed != GameTime.Frame)
        {
            _lastFrameClickPlayed = GameTime.Frame;
            AudioPlayer.Play(_clickSound);
        }
    }

    private void OnPerkViewClicked()
    {
        AudioPlayer.Play(_rewardSound);
        Close();
    }

    private void OnHardReshuffleClick()
    {
        var price = _perksService.GetReshufflePrice();
        // TrySpend decides, not the button's visibility: the balance may have changed since the
        // cards were dealt. New perks are drawn after the payment has gone through.
        if (_cashier.TrySpend(price, new CashOperationPayload(ReshuffleId, new CoinsVisualizeSource(_hardReshuffleButton.Node.Position))))
        {
            RefreshPerks();
        }
        else
        {
            ShowFailure("purchasingPerksReshuffleErrorInsufficientMoney");
            Log.Error($"Perks reshuffling failed: does not have [{price}]");
        }
    }
}
