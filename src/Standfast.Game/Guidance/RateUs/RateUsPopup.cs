using Standfast.UI.Core;

namespace Standfast.RateUs;

public sealed class RateUsSetup : AbstractUISetup;

/// <summary>Asks whether the player likes the game. Either answer ends the matter; only a good one leads to the store.</summary>
public sealed class RateUsPopup : UIPopupBase<RateUsSetup>
{
    [Designer] private UIButton _rateBadButton = null!;
    [Designer] private UIButton _rateGoodButton = null!;

    private RateService _rateService = null!;

    public void Construct(RateService rateService) => _rateService = rateService;

    protected override bool SetContent(RateUsSetup content) => true;

    protected override void Subscribe()
    {
        Subscriptions.Click(_rateBadButton, OnBadClick);
        Subscriptions.Click(_rateGoodButton, OnGoodClick);
    }

    private void OnBadClick()
    {
        _rateService.IsRated = true;
        Close();
    }

    private void OnGoodClick()
    {
        _rateService.ScheduleRateApp();
        Close();
    }
}
